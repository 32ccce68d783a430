namespace Tidewell.Scenes;

/// <summary>The pieces that every screen is made of. This file: pictures, texts and layout.</summary>
public static partial class Kit
{
    public const float kScreenWidth = 750;
    public const float kScreenHeight = 1334;

    /// <summary>The text of a key in the player's language.</summary>
    public static string Say(string key) => JSYLogicDataManager_ver1.Instance.StringLocalize.GetString(key);

    /// <summary>The root of a screen: it covers its canvas, and is hidden until it is opened.</summary>
    public static SceneObject Screen(string name, Component screen, params IEnumerable<SceneObject> content) =>
        new SceneObject(name).Filling().Inactive().With(screen).Holding(content);

    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Holding(children);

    /// <summary>Its active children side by side, centred.</summary>
    public static SceneObject Row(string name, float spacing, params IEnumerable<SceneObject> children) =>
        Group(name, children).With(new StackLayout { Spacing = spacing });

    /// <summary>Its active children from top to bottom, centred.</summary>
    public static SceneObject Column(string name, float spacing, params IEnumerable<SceneObject> children) =>
        Group(name, children).With(new StackLayout { Spacing = spacing, Vertical = true });

    public static IEnumerable<SceneObject> Times(int count, Func<int, SceneObject> build) =>
        Enumerable.Range(0, count).Select(build);

    /// <summary>A picture under Art/, square unless a height is given. Without one, code sets it later.</summary>
    public static SceneObject Picture(
        string name,
        string? art,
        float width,
        float? height = null,
        Color? tint = null,
        ImageFit fit = ImageFit.Contain
    ) =>
        new SceneObject(name)
            .Sized(width, height ?? width)
            .With(
                new Image
                {
                    Sprite = art is null ? null : Sprite.Named(art),
                    Color = tint ?? Color.White,
                    Fit = fit,
                }
            );

    /// <summary>A flat colour over the whole parent, which takes every click.</summary>
    public static SceneObject Cover(string name, Color color) =>
        Picture(name, "Kit/white", 0, tint: color).Filling().Blocking();

    /// <summary>An invisible sheet over the whole parent, which takes every click.</summary>
    public static SceneObject Shield(string name) => Picture(name, null, 0).Filling().Blocking();

    public static SceneObject Panel(string name, float width, float height) =>
        Picture(name, "Kit/panel", width, height).Blocking();

    /// <summary>A sunken area of a panel.</summary>
    public static SceneObject Inset(string name, float width, float height) =>
        Picture(name, "Kit/inset", width, height);

    /// <summary>Brown text for cream. Given a width, it shrinks to fit.</summary>
    public static SceneObject Text(string name, string text, float size, float width = 0, Color? color = null) =>
        new SceneObject(name)
            .Sized(width, 0)
            .With(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    Color = color ?? Palette.Ink,
                }
            );

    /// <summary>Brown text that wraps within its rectangle.</summary>
    public static SceneObject Paragraph(string name, string text, float size, float width, float height) =>
        new SceneObject(name)
            .Sized(width, height)
            .With(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    Color = Palette.Ink,
                    Wrap = true,
                }
            );

    /// <summary>White text with a dark outline, for colour. Given a width, it shrinks to fit.</summary>
    public static SceneObject Caption(string name, string text, float size, Color? outline = null, float width = 0)
    {
        const float kOutlineShare = 0.09f;
        return new SceneObject(name)
            .Sized(width, 0)
            .With(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    OutlineWidth = MathF.Round(size * kOutlineShare),
                    OutlineColor = outline ?? Palette.Navy,
                }
            );
    }

    /// <summary>A round red badge with a "Text" in it.</summary>
    public static SceneObject Badge(string name, string text = "!") =>
        Picture(name, "Kit/badge_red", 48).Holding(Text("Text", text, 28, 36, Color.White));

    /// <summary>Slowly turning rays, to go behind a prize.</summary>
    public static SceneObject Rays(float size) => Picture("Rays", "Kit/rays", size).Animated(Motions.Spin);

    public static SceneObject Named(this SceneObject target, string name)
    {
        target.Name = name;
        return target;
    }

    public static SceneObject Animated(this SceneObject target, AnimatorController controller) =>
        target.With(new Animator { Controller = controller });

    /// <summary>Makes a picture stop clicks from reaching what lies behind it.</summary>
    public static SceneObject Blocking(this SceneObject picture)
    {
        picture.Require<Image>().BlocksPointer = true;
        return picture;
    }
}
