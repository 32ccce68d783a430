/*
 * Builds an inactive pill at the bottom of the screen, with a label inside and a motion of two and
 * a half seconds.
 */
namespace Tidewell.Scenes;

/// <summary>A dark pill that rises with a line of text and fades away.</summary>
public static class Toast
{
    /// <summary>
    /// Fades in by 0.2 seconds, holds until 2.1 and is gone at 2.5.
    /// </summary>
    static readonly AnimatorController kShow = Motions.Playing(
        new AnimationClip(2.5f)
            .MoveY("", (0, -40), (0.25f, 0, Eases.OutQuad))
            .Fade("", (0, 0), (0.2f, 1), (2.1f, 1), (2.5f, 0))
    );

    public static SceneObject Build()
    {
        var line = Kit.Text("Text", "", 32, color: Color.White).Wiring(out Label text);
        var pill = Kit.Picture("UIToastMessage", "Kit/pill_dark", 0)
            .Anchored(Anchor.Bottom)
            .At(0, 260)
            .Inactive()
            .Animated(kShow)
            .Holding(line);
        // Both fitters measure the same label, the pill's with padding on top, so that the dark
        // back stays larger than its text.
        return pill.With(
            new XOVUIToastMessage_ver1
            {
                m_text = text,
                m_textSizeFilter = line.Add(new SizeFitter { Content = text }),
                m_backSizeFilter = pill.Add(new SizeFitter { Content = text, Padding = new(40, 16) }),
            }
        );
    }
}
