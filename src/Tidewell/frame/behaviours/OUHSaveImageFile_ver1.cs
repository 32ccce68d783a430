/// <summary>A development aid: writes its object's sprite to a PNG file in the data folder.</summary>
public sealed class OUHSaveImageFile_ver1 : Component
{
    protected override void OnWake()
    {
        if (Get<SpriteRenderer>()?.Sprite is { } sprite)
            App.SavePicture(sprite, sprite.Name + ".png");
    }
}
