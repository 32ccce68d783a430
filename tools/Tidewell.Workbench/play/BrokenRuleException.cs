namespace Tidewell.Workbench;

/// <summary>Stops an attempt at the rule that it broke.</summary>
public sealed class BrokenRuleException(string rule) : Exception(rule);
