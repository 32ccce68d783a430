/// <summary>How much of a star bar is lit: "_ProgressValue" from 0 to 1 shows that share of the full stars.</summary>
public sealed class StarBarMaterial(SceneObject litStars, float width)
{
    public const string kProgressValue = "_ProgressValue";

    public float GetFloat(string name) => name == kProgressValue ? litStars.Size.X / width : 0;

    public void SetFloat(string name, float value)
    {
        if (name == kProgressValue)
            litStars.Size = litStars.Size with { X = width * Math.Clamp(value, 0, 1) };
    }
}
