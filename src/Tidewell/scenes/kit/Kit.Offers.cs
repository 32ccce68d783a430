namespace Tidewell.Scenes;

// Prices and what goes with them.
public static partial class Kit
{
    /// <summary>Hands out one of the object's components, for wiring.</summary>
    public static SceneObject Wiring<T>(this SceneObject target, out T component)
        where T : class
    {
        component = target.Require<T>();
        return target;
    }

    /// <summary>A button with a coin and a price, which code writes into the label.</summary>
    public static SceneObject PriceButton(string name, Action clicked, float width, float height, out Label price)
    {
        var button = Button(name, "", Palette.Green, clicked, width, height, "Icons/gold");
        price = button.Child<Label>("Text");
        return button;
    }

    /// <summary>The grey stand-in for a button that would do nothing just now.</summary>
    public static SceneObject GreyButton(string name, string text, float width, float height, string? icon = null)
    {
        var button = Button(name, text, Palette.Grey, () => { }, width, height, icon);
        button.Require<Button>().Enabled = false;
        return button;
    }

    /// <summary>Darkens what is behind a popup. It is far larger than any screen, because it moves with the popup.</summary>
    public static SceneObject Shade(float alpha) =>
        Picture("Shade", "Kit/white", 8000, tint: Palette.Night.Faded(alpha));

    /// <summary>A window on a column of rows that scrolls by drag and by wheel.</summary>
    public static SceneObject ScrollList(float width, float height, float spacing, params IEnumerable<SceneObject> rows)
    {
        var content = Group("Content", rows)
            .Anchored(Anchor.Top, Anchor.Top)
            .With(
                new StackLayout
                {
                    Vertical = true,
                    Spacing = spacing,
                    FitsChildren = true,
                }
            );
        var scroll = new ScrollView { Content = content };
        var fade = Picture("EndFade", "Kit/list_fade", width, kListFadeHeight, fit: ImageFit.Stretch)
            .At(0, (kListFadeHeight - height) / 2)
            .Faded(0);
        return Picture("List", null, width, height)
            .Blocking()
            .With(new ClipRect(), scroll, new ListEndFade { List = scroll, Fade = fade })
            .Holding(content, fade);
    }

    const float kListFadeHeight = 56;

    /// <summary>
    /// Softens the window's lower edge into the panel while the list goes on below it, and clears away as its end
    /// comes into view.
    /// </summary>
    sealed class ListEndFade : Component
    {
        public required ScrollView List { get; init; }
        public required SceneObject Fade { get; init; }

        protected override void OnLateUpdate()
        {
            var rest = (1 - List.Progress) * Math.Max(0, List.Content.Size.Y - Owner.Size.Y);
            Fade.Alpha = Math.Clamp(rest / kListFadeHeight, 0, 1);
        }
    }
}
