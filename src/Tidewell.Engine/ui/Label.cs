namespace Tidewell.Engine;

/// <summary>
/// Draws text, with line breaks and &lt;color=#rrggbb&gt; runs, in its object's rectangle. Text that is too large for
/// the rectangle shrinks to fit; a width or height of 0 sets no limit.
/// </summary>
public sealed class Label : Renderer
{
    const float kShrinkStep = 0.94f;
    const float kLeastSize = 12;

    readonly TextLayout m_layout = new();
    (string Text, Font Font, float Size, Vector2 Room) m_laidOut;

    public string Text { get; set; } = "";

    /// <summary>The language's own font unless set.</summary>
    public Font? Font { get; set; }
    public float FontSize { get; set; } = 32;

    /// <summary>The point of the rectangle that the text keeps to; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;
    public bool Wrap { get; init; }
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; }

    /// <summary>The size of the text at its full size; wrapped text keeps to the rectangle's width.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            LayOut(new Vector2(Wrap ? Owner.Size.X : 0, 0));
            return m_layout.Size;
        }
    }

    internal override void Paint(in Brush brush)
    {
        LayOut(brush.Rect.Size);
        var top = brush.Rect.PointAt(Alignment) + new Vector2(0, m_layout.Size.Y * (1 - Alignment.Y));
        // Every outline goes under every letter.
        for (var pass = OutlineWidth > 0 ? 0 : 1; pass < 2; pass++)
        {
            foreach (var letter in m_layout.Letters)
            {
                if (letter.Character == ' ')
                    continue;
                var pen = top + letter.Pen - new Vector2(m_layout.LineWidths[letter.Line] * Alignment.X, 0);
                var color = pass == 0 ? OutlineColor.Faded(Color.A) : letter.Color?.Faded(Color.A) ?? Color;
                brush.Draw(
                    m_laidOut.Font,
                    letter.Character,
                    pen,
                    m_layout.FontSize,
                    pass == 0 ? OutlineWidth : 0,
                    color
                );
            }
        }
    }

    void LayOut(Vector2 room)
    {
        var wanted = (Text, Font: Font ?? World.Current.DefaultFont, FontSize, room);
        if (wanted == m_laidOut)
            return;
        m_laidOut = wanted;
        for (var size = FontSize; ; size *= kShrinkStep)
        {
            m_layout.Build(Text, wanted.Font, size, Wrap && room.X > 0 ? room.X : float.MaxValue);
            var tooWide = room.X > 0 && m_layout.Size.X > room.X + 0.5f;
            var tooHigh = room.Y > 0 && m_layout.LineWidths.Count > 1 && m_layout.Size.Y > room.Y + 0.5f;
            if (size < kLeastSize || !(tooWide || tooHigh))
                break;
        }
        if (Wrap && room.X > 0)
            Balance(wanted.Font, m_layout.FontSize, room.X);
    }

    /// <summary>
    /// Narrows wrapped text to the least width that keeps its number of lines, so that the lines share the words
    /// evenly and no word or letter is left alone at the end.
    /// </summary>
    void Balance(Font font, float size, float width)
    {
        var lines = m_layout.LineWidths.Count;
        if (lines < 2)
            return;
        var (narrow, wide) = (m_layout.LineWidths.Sum() / lines, width);
        while (wide - narrow > 1)
        {
            var middle = (narrow + wide) / 2;
            m_layout.Build(Text, font, size, middle);
            if (m_layout.LineWidths.Count > lines)
                narrow = middle;
            else
                wide = middle;
        }
        m_layout.Build(Text, font, size, wide);
    }
}
