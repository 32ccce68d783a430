/// <summary>The hashes of the animation states and parameters that code plays and sets.</summary>
public static class AnimatorHash
{
    /// <summary>
    /// Each hash is computed once, when the class is first used, and is readonly rather than const
    /// because it comes from a call. The quoted text has to match the name in the animation
    /// controller exactly; the field's own name is free to differ.
    /// </summary>
    public static readonly int Show = Animator.Hash("Show");
    public static readonly int CantSelect = Animator.Hash("CantSelect");
    public static readonly int Hint = Animator.Hash("Hint");
    public static readonly int Idle = Animator.Hash("Idle");
    public static readonly int FirstState = Animator.Hash("FirstState");
    /// <summary>
    /// States and parameters share the plain int type, so the compiler cannot catch a parameter's
    /// hash passed where a state's is wanted.
    /// </summary>
    public static readonly int Count = Animator.Hash("Count");
    public static readonly int Pressed = Animator.Hash("Pressed");
    public static readonly int IdleColor = Animator.Hash("IdleColor");
    /// <summary>
    /// The whole string is hashed, so this has no relation to the hash of the shorter name tiyong
    /// below.
    /// </summary>
    public static readonly int PortalTiyong = Animator.Hash("PortalTiyong");
    public static readonly int IntoPortal = Animator.Hash("IntoPortal");
    public static readonly int OutFromPortal = Animator.Hash("OutFromPortal");
    public static readonly int Flying = Animator.Hash("Flying");
    public static readonly int Destroy = Animator.Hash("Destroy");
    public static readonly int tiyong = Animator.Hash("tiyong");
    public static readonly int Action = Animator.Hash("Action");
    public static readonly int Action2 = Animator.Hash("Action2");
    public static readonly int Tilt = Animator.Hash("Tilt");
    public static readonly int Walk = Animator.Hash("Walk");
    public static readonly int Hello = Animator.Hash("Hello");
    public static readonly int Cry = Animator.Hash("Cry");
    public static readonly int Happy = Animator.Hash("Happy");
    /// <summary>
    /// The one entry whose text differs from its field: the underscore belongs to the hashed name,
    /// and dropping it would give a different hash.
    /// </summary>
    public static readonly int HappyLoop = Animator.Hash("Happy_Loop");
    public static readonly int Worry = Animator.Hash("Worry");
    public static readonly int Use = Animator.Hash("Use");
    public static readonly int Clear = Animator.Hash("Clear");
    public static readonly int Heart = Animator.Hash("Heart");
    public static readonly int Like = Animator.Hash("Like");
    public static readonly int MoveToLeft = Animator.Hash("MoveToLeft");
    public static readonly int MoveToRight = Animator.Hash("MoveToRight");
    public static readonly int MoveToUp = Animator.Hash("MoveToUp");
    public static readonly int MoveToDown = Animator.Hash("MoveToDown");
    public static readonly int Alert = Animator.Hash("Alert");
    public static readonly int Missile = Animator.Hash("Missile");
    public static readonly int Bomb = Animator.Hash("Bomb");
    public static readonly int SuperBomb = Animator.Hash("SuperBomb");
    public static readonly int RainbowHole = Animator.Hash("RainbowHole");
    /// <summary>
    /// A name of its own, not a combination of the Bomb and Missile hashes.
    /// </summary>
    public static readonly int BombMissile = Animator.Hash("BombMissile");
    public static readonly int Close = Animator.Hash("Close");
    public static readonly int Open = Animator.Hash("Open");
    public static readonly int Enable = Animator.Hash("Enable");
    public static readonly int Disable = Animator.Hash("Disable");
}
