namespace Tidewell.Workbench.Shots;

/// <summary>A first start, with nothing saved.</summary>
public sealed class StartShots : IShotFamily
{
    public IEnumerable<Shot> Shots =>
        [new("start", studio => studio.Host.Start(TidewellGame.Definition).Run(seconds: 5))];
}
