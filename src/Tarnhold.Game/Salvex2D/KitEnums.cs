namespace Salvex2DNameSpace;

/// <summary>Wave form of an animated value.</summary>
public enum EAnimationType
{
    None = 0,

    /// <summary>A saw: rises (or with a negative period falls) and starts over.</summary>
    Loop_Restart = 1,

    /// <summary>A triangle: rises and falls back.</summary>
    Loop_Reverse = 2,
}

/// <summary>How a group lays out its elements.</summary>
public enum EArrangeType
{
    None = 0,
    Linear = 1,
    Circle = 2,
}

/// <summary>Which of a weapon's two groups an arrangement lays out.</summary>
public enum EGroupArrangementType
{
    Weapons = 0,
    Barrels = 1,
}

/// <summary>Whether an element is drawn and fires.</summary>
public enum EElementVisibility
{
    Enable = 0,

    /// <summary>The sprite is hidden; the object stays and fires.</summary>
    HideTexture = 1,

    /// <summary>The object is inactive and never fires.</summary>
    Disable = 2,
}

/// <summary>Whether the weapon group turns with the weapon's object.</summary>
public enum ERotationAttachMode
{
    AttachToParentObject = 0,
    Detach = 1,
}

/// <summary>Facing as the settings name it.</summary>
public enum EAutoFacingMode
{
    WeaponGroup = 0,
    EachWeapon = 1,
    BothGroupAndEach = 2,
}

/// <summary>Facing as the arrangement uses it: bit 0 turns the group, bit 1 each element.</summary>
public enum EAutoFacingInternalMode
{
    None = 0,
    WeaponGroup = 1,
    EachWeapon = 2,
    BothGroupAndEach = 3,
}

/// <summary>Where the weapon's sprites point at rotation 0; the base angle is the value times 90 degrees.</summary>
public enum ETextureDirection
{
    Right = 0,
    Top = 1,
    Left = 2,
    Bottom = 3,
}

/// <summary>A flying shot or a beam held in place by its weapon.</summary>
public enum EProjectileType
{
    Projectile = 0,
    Laser = 1,
}

/// <summary>What pulls the trigger.</summary>
public enum EShootingType
{
    None = 0,
    Auto = 1,
    MouseLeftClick = 2,
    MouseRightClick = 3,
    KeyboardInput = 4,
}

/// <summary>Which moment of a key or button counts.</summary>
public enum EKeyInputType
{
    OnKeyStay = 0,
    KeyDown = 1,
    KeyUp = 2,
}

/// <summary>Who moves a shot.</summary>
public enum EProjectileMovementType
{
    /// <summary>The shot moves itself each frame.</summary>
    NoPhysics = 0,

    /// <summary>One force at the start; the body's velocity does the rest.</summary>
    Physics = 1,
}

/// <summary>How a sound setting starts its source.</summary>
public enum EAudioSourcePlayType
{
    None = 0,
    Play = 1,
    PlayDelayed = 2,
    PlayOneShot = 3,
}
