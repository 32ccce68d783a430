namespace Tidewell.Workbench.Shots;

/// <summary>A named picture: <paramref name="Arrange"/> starts a game on the studio's host and plays it up to the moment.</summary>
public sealed record Shot(string Name, Action<Studio> Arrange);
