namespace Tidewell.Ads;

/// <summary>What a load asks of a network beyond the unit. The game asks for nothing in particular.</summary>
public sealed record AdRequest;
