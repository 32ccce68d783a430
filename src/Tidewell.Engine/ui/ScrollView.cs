namespace Tidewell.Engine;

/// <summary>
/// Moves its content, by drag and by wheel, within its rectangle. The content hangs from the top (vertical) or the
/// left (horizontal) by its pivot. The object also needs a <see cref="ClipRect"/> and an image that blocks the pointer.
/// </summary>
public class ScrollView : Component, IDragHandler
{
    const float kUnitsPerNotch = 90;
    const float kGlideDecay = 5;

    float m_glide;
    float m_dragged;
    bool m_held;

    public required SceneObject Content { get; init; }
    public bool Vertical { get; init; } = true;

    public event Action? Scrolled;

    /// <summary>0 at the start of the content, 1 at its end.</summary>
    public float Progress
    {
        get => Range > 0 ? Offset / Range : 0;
        set => (m_glide, Offset) = (0, value * Range);
    }

    Vector2 Forward => Vertical ? Vector2.UnitY : -Vector2.UnitX;

    float Range => Math.Max(0, Vector2.Dot(Content.Size - Owner.Size, Vector2.Abs(Forward)));

    float Offset
    {
        get => Vector2.Dot(Content.LocalPosition, Forward);
        set
        {
            var step = Math.Clamp(value, 0, Range) - Offset;
            Content.LocalPosition += Forward * step;
            if (step != 0)
                Scrolled?.Invoke();
        }
    }

    public virtual void OnPotentialDrag(PointerEvent pointer) => m_glide = 0;

    public virtual void OnBeginDrag(PointerEvent pointer) => m_held = true;

    public virtual void OnDrag(PointerEvent pointer)
    {
        var step = Vector2.Dot(pointer.Delta, Forward) / (Camera.Main?.PixelsPerUnit ?? 1);
        m_dragged += step;
        Offset += step;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => m_held = false;

    internal void OnWheel(float notches) => (m_glide, Offset) = (0, Offset - notches * kUnitsPerNotch);

    protected override void OnLateUpdate()
    {
        if (m_held && Time.Delta > 0)
            m_glide = float.Lerp(m_glide, m_dragged / Time.Delta, 0.5f);
        else
        {
            Offset += m_glide * Time.Delta;
            m_glide = Math.Abs(m_glide) < 1 ? 0 : m_glide * MathF.Exp(-kGlideDecay * Time.Delta);
        }
        m_dragged = 0;
    }
}
