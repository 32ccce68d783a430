namespace Tidewell.Engine;

/// <summary>Measures text for layout.</summary>
public interface IFontMetrics
{
    /// <summary>How far a character moves the pen, as a fraction of the text size.</summary>
    float Advance(Font font, char character);
}
