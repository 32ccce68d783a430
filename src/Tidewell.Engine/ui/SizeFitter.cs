namespace Tidewell.Engine;

/// <summary>Sizes its object to a label's text, on request.</summary>
public sealed class SizeFitter : Component
{
    public required Label Content { get; init; }
    public Vector2 Padding { get; init; }

    public void FitVertical() => Owner.Size = Owner.Size with { Y = Content.PreferredSize.Y + 2 * Padding.Y };

    /// <summary>Wrapped text keeps its width.</summary>
    public void FitHorizontal()
    {
        if (!Content.Wrap)
            Owner.Size = Owner.Size with { X = Content.PreferredSize.X + 2 * Padding.X };
    }
}
