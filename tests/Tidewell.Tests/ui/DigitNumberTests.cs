using Tidewell.Workbench;

namespace Tidewell.Tests;

/// <summary>The number drawn one picture a digit.</summary>
public sealed class DigitNumberTests
{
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
        var glyphs = Enumerable.Range(0, 10).Select(_ => new SceneObject().With(new Image())).ToList();
        SceneObject.Create().Holding(glyphs).With(widget);

        widget.SetNumber(number);

        Assert.Equal(shown, string.Concat(widget.currentNumberList));
        Assert.Equal(minus, glyphs[^1].IsActive);
        var sprites = alert ? alerting : plain;
        Assert.All(
            widget.currentNumberList.Index(),
            digit => Assert.Same(sprites[digit.Item], glyphs[digit.Index].Require<Image>().Sprite)
        );
        Assert.Equal(Math.Max(digits, 1), widget.m_digitCount);
    }
}
