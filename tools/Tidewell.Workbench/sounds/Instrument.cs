namespace Tidewell.Workbench.Sounds;

/// <summary>A tuned voice: the sound of one note of a frequency, held for a time.</summary>
public delegate Wave Instrument(double hertz, double seconds);
