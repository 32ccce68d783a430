using Game.Library;

/// <summary>Draws a whole number with one image a digit. Its children are the digits from the left, then the minus sign.</summary>
public sealed class LFNUISpriteNumber_ver1 : Component
{
    public const int MAX_INT = 999999999;
    public const int MIN_INT = -MAX_INT;
    const int kMostDigits = 9;

    public required Sprite m_minusSprite;
    public required Sprite[] m_numberSprites;

    /// <summary>The digits of numbers no further from zero than <see cref="alertNumber"/>.</summary>
    public required Sprite[] m_alertNumberSprites;
    public int alertNumber = 5;
    public int m_digitCount = 1;
    public int m_currentNumber;
    public float m_spacing;
    public Alignment m_alignment = Alignment.Center;

    /// <summary>Where the widget's origin lies in the number.</summary>
    public enum Alignment
    {
        Left = 0,
        Center = 1,
        Right = 2,
    }

    /// <summary>The digits shown, most significant first.</summary>
    public List<int> currentNumberList { get; private set; } = [];

    public void SetNumber(int newNumber)
    {
        m_currentNumber = newNumber;
        Redraw();
    }

    protected override void OnStart() => Redraw();

    static SceneObject Show(SceneObject glyph, Sprite sprite)
    {
        glyph.Require<Image>().EnableSprite(sprite, nativeSize: true);
        glyph.SetActive(true);
        return glyph;
    }

    void Redraw()
    {
        m_digitCount = Math.Clamp(m_digitCount, 1, kMostDigits);
        m_currentNumber = Math.Clamp(m_currentNumber, MIN_INT, MAX_INT);
        var magnitude = Math.Abs(m_currentNumber);
        currentNumberList = [.. $"{magnitude}".TakeLast(m_digitCount).Select(digit => digit - '0')];
        foreach (var child in Owner.Children)
            child.SetActive(false);
        var sprites = magnitude > alertNumber ? m_numberSprites : m_alertNumberSprites;
        var glyphs = currentNumberList.Select((digit, i) => Show(Owner.Children[i], sprites[digit])).ToList();
        if (m_currentNumber < 0)
            glyphs.Insert(0, Show(Owner.Children[^1], m_minusSprite));
        LineUp(glyphs);
    }

    void LineUp(List<SceneObject> glyphs)
    {
        var width = glyphs.Sum(glyph => glyph.Size.X + m_spacing) - m_spacing;
        var x = m_alignment switch
        {
            Alignment.Left => 0,
            Alignment.Center => -width / 2,
            _ => -width,
        };
        foreach (var glyph in glyphs)
        {
            glyph.Pivot = Anchor.Left;
            glyph.At(x, 0);
            x += glyph.Size.X + m_spacing;
        }
    }
}
