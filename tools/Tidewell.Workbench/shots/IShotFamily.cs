namespace Tidewell.Workbench.Shots;

/// <summary>Related shots. Every class that implements this is found by `workbench shots`.</summary>
public interface IShotFamily
{
    IEnumerable<Shot> Shots { get; }
}
