/*
 * Checks the widget that draws a number with one picture for each digit. Each test starts a game
 * session, puts ten objects with an Image under one parent, sets the widget's sprites and digit
 * count, and places it on that parent. Only then does it call SetNumber, and it reads the outcome
 * back from the widget's digit list and from the glyph objects. The first test looks at which
 * digits, which style and whether a minus sign appear, the second at where each picture lands and
 * how far the widget itself moves.
 */
using System.Text;
using Tidewell.Workbench;

namespace Tidewell.Tests;

/// <summary>The number drawn one picture a digit.</summary>
public sealed class DigitNumberTests
{
    /// <summary>
    /// The style goes by the number without its sign: -3 and 5 are alerting, while -7 and 6 are
    /// plain.
    /// </summary>
    [Theory]
    [InlineData(12345, 3, "345", false, false)]
    [InlineData(-7, 1, "7", true, false)]
    [InlineData(-3, 1, "3", true, true)]
    [InlineData(6, 1, "6", false, false)]
    [InlineData(5, 0, "5", false, true)]
    public void A_number_shows_its_last_digits_and_small_ones_in_the_alert_style(
        int number,
        int digits,
        string shown,
        bool minus,
        bool alert
    )
    {
        using var game = GameSession.Start();
        Sprite[] plain = [.. Enumerable.Range(0, 10).Select(digit => Sprite.Named($"Plain/{digit}"))];
        Sprite[] alerting = [.. Enumerable.Range(0, 10).Select(digit => Sprite.Named($"Alert/{digit}"))];
        var widget = new LFNUISpriteNumber_ver1
        {
            m_minusSprite = Sprite.Named("Minus"),
            m_numberSprites = plain,
            m_alertNumberSprites = alerting,
            m_digitCount = digits,
        };
        // Digits take the glyphs from index 0 up and the minus sign takes the last one, so ten
        // leaves a gap between them.
        var glyphs = Enumerable.Range(0, 10).Select(_ => new SceneObject().With(new Image())).ToList();
        SceneObject.Create().Holding(glyphs).With(widget);

        widget.SetNumber(number);

        Assert.Equal(shown, string.Concat(widget.currentNumberList));
        Assert.Equal(minus, glyphs[^1].IsActive);
        var sprites = alert ? alerting : plain;
        // Index pairs each digit with its place: for "345" the digit 3 at place 0 must put
        // sprites[3] on glyphs[0].
        Assert.All(
            widget.currentNumberList.Index(),
            digit => Assert.Same(sprites[digit.Item], glyphs[digit.Index].Require<Image>().Sprite)
        );
        // A digit count of 0 is raised to 1 by the widget, which is why the last case still shows
        // its 5.
        Assert.Equal(Math.Max(digits, 1), widget.m_digitCount);
    }

    // Each digit's picture is ten units wide and one more for each step up from 0; the minus sign is eight.
    const float kMinusWidth = 8;

    /// <summary>
    /// In -45 the digits are 14 and 15 wide and the minus 8. The gap of 2 centred on the origin
    /// ends the 4 at -1 and starts the 5 at 1, and the minus ends another 2 before -15. The
    /// widget's x is (14 + 8 - 15) / 2 = 3.5, as the minus counts among the left widths.
    /// </summary>
    [Theory]
    // An odd run puts its middle digit on the origin and leaves the widget at x = 0, a minus sign included.
    [InlineData(7, 9, 2, "-8.5..8.5", 0)]
    [InlineData(123, 9, 2, "-19..-8 -6..6 8..21", 0)]
    [InlineData(-123, 9, 2, "-19..-8 -6..6 8..21 minus -29..-21", 0)]
    [InlineData(12345, 3, 0, "-20..-7 -7..7 7..22", 0)]
    // An even run splits at its middle, a spacing apart, and the widget moves by half of the left widths less the right.
    [InlineData(12, 9, 2, "-12..-1 1..13", -0.5f)]
    [InlineData(-45, 9, 2, "-15..-1 1..16 minus -25..-17", 3.5f)]
    [InlineData(1234, 9, 4, "-29..-18 -14..-2 2..15 19..33", -2)]
    public void A_centred_number_follows_its_middle_digit_or_its_middle_gap(
        int number,
        int digits,
        float spacing,
        string edges,
        float widgetX
    )
    {
        using var game = GameSession.Start(prepare: host =>
        {
            var files = ((MemoryAssets)host.Assets).Files;
            // The width in the viewBox becomes the sprite's width, so these files give the test
            // pictures whose sizes it can add up.
            foreach (var width in Enumerable.Range(10, 10).Append((int)kMinusWidth))
                files[$"Art/DigitWidths/{width}.svg"] = Encoding.UTF8.GetBytes(
                    $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {width} 40\"></svg>"
                );
        });
        Sprite[] sprites = [.. Enumerable.Range(10, 10).Select(width => Sprite.Named($"DigitWidths/{width}"))];
        var widget = new LFNUISpriteNumber_ver1
        {
            m_minusSprite = Sprite.Named($"DigitWidths/{kMinusWidth}"),
            m_numberSprites = sprites,
            m_alertNumberSprites = sprites,
            m_digitCount = digits,
            m_spacing = spacing,
        };
        var glyphs = Enumerable.Range(0, 10).Select(_ => new SceneObject().With(new Image())).ToList();
        // The start at (50, 30) tells apart an x that is set from one that is added to: x must end
        // at widgetX whatever it was, and y must stay 30.
        var owner = SceneObject.Create().Holding(glyphs).With(widget).At(50, 30);

        widget.SetNumber(number);

        // Going to the world and back into the owner's space takes the widget's own shift out of
        // the edges, so that shift is checked only by widgetX.
        string Edges(SceneObject glyph) =>
            $"{owner.ToLocal(glyph.ToWorld(glyph.Rect.Min)).X:0.##}..{owner.ToLocal(glyph.ToWorld(glyph.Rect.Max)).X:0.##}";
        var shown = glyphs.Take(widget.currentNumberList.Count).Select(Edges);
        if (number < 0)
            shown = shown.Append($"minus {Edges(glyphs[^1])}");
        Assert.Equal(edges, string.Join(' ', shown));
        Assert.Equal(new Vector2(widgetX, 30), owner.LocalPosition);
    }
}
