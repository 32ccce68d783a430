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
        var digits = currentNumberList.Select((digit, i) => Show(Owner.Children[i], sprites[digit])).ToList();
        var minus = m_currentNumber < 0 ? Show(Owner.Children[^1], m_minusSprite) : null;
        if (m_alignment == Alignment.Center)
            Centre(digits, minus);
        else
            LineUp(minus == null ? digits : [minus, .. digits]);
    }

    void LineUp(List<SceneObject> glyphs)
    {
        var width = glyphs.Sum(glyph => glyph.Size.X + m_spacing) - m_spacing;
        var x = m_alignment == Alignment.Left ? 0 : -width;
        foreach (var glyph in glyphs)
            x = PlaceFrom(glyph, x) + m_spacing;
    }

    /// <summary>
    /// An odd run puts its middle digit on the origin. An even run parts at the origin, half a spacing to each side, and
    /// the widget moves by half of what the pictures left of the parting are wider than those right of it.
    /// </summary>
    void Centre(List<SceneObject> digits, SceneObject? minus)
    {
        var middle = digits.Count / 2;
        var odd = digits.Count % 2 == 1;
        var (leftEdge, rightEdge) = odd
            ? (-digits[middle].Size.X / 2, digits[middle].Size.X / 2)
            : (m_spacing / 2, -m_spacing / 2);
        if (odd)
            PlaceFrom(digits[middle], leftEdge);
        foreach (var digit in digits.Skip(odd ? middle + 1 : middle))
            rightEdge = PlaceFrom(digit, rightEdge + m_spacing);
        var leftSide = minus == null ? digits[..middle] : [minus, .. digits[..middle]];
        foreach (var glyph in Enumerable.Reverse(leftSide))
        {
            leftEdge -= m_spacing + glyph.Size.X;
            PlaceFrom(glyph, leftEdge);
        }
        var shift = odd ? 0 : (leftSide.Sum(Width) - digits[middle..].Sum(Width)) / 2;
        Owner.LocalPosition = Owner.LocalPosition with { X = shift };
    }

    static float Width(SceneObject glyph) => glyph.Size.X;

    /// <summary>Sets the glyph's left edge on the line and answers where its right edge lies.</summary>
    static float PlaceFrom(SceneObject glyph, float left)
    {
        glyph.Pivot = Anchor.Left;
        glyph.At(left, 0);
        return left + glyph.Size.X;
    }
}
