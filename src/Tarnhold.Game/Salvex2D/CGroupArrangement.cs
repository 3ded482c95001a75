/*
 * Spawns one object per element under a parent, then places and turns them as a line, a ring or a
 * stack. Create must come first: it matches ElementList to NumberOfElements and remembers the
 * spawned objects by index. Update then advances the animated values and works out each position
 * and angle from them. Parent, elementObjects and ElementList form one set joined by index;
 * CWeaponGroupArrangement lays out the barrels of several weapons with a single barrel group by
 * swapping Parent and elementObjects together before each Update.
 */
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>
/// Lays out a group of elements (a weapon's weapons, or one weapon's barrels) on a line or a circle, with
/// spreading angles, rotations and offsets that can all be animated, optionally turned toward a target.
/// </summary>
public class CGroupArrangement
{
    public const int MaxElements = 1000;

    public int NumberOfElements = 1;
    public EArrangeType ArrangeType = EArrangeType.Linear;

    /// <summary>
    /// Distance between neighbours on a line. This field and its siblings hold the wanted value;
    /// the Anim partner holds the one Update lays out with.
    /// </summary>
    public float LineDistance = 1;
    public AnimFloat LineDistanceAnim = new();

    public float CircleRadius = 1;
    public AnimFloat CircleRadiusAnim = new();

    public bool CircleEqualDivisionOfStepAngle = true;
    /// <summary>
    /// Degrees between neighbours on a ring; Update reads its animated partner only while equal
    /// division is off.
    /// </summary>
    public float CircleStepAngle;
    public AnimFloat CircleStepAngleAnim = new();

    /// <summary>The whole fan, shared out over the elements.</summary>
    public float SpreadingAngle;
    public AnimFloat SpreadingAngleAnim = new();

    public float ElementRotation;
    public AnimFloat ElementRotationAnim = new();

    public float GroupRotation;
    public AnimFloat GroupRotationAnim = new();

    public Vector2 GroupOffset;
    public AnimFloat GroupOffsetAnimX = new();
    public AnimFloat GroupOffsetAnimY = new();

    public List<CElement> ElementList = [];

    public EGroupArrangementType GroupArrangementType;

    /// <summary>The object the elements live under.</summary>
    public SceneObject? Parent;

    public string objectName;
    /// <summary>
    /// Overwritten for each element Update places, so after a call it holds the angle of the last
    /// one.
    /// </summary>
    public float currElementRotation;
    public bool guideLineVisibility = true;

    /// <summary>
    /// The objects made for <see cref="Parent"/>, by element index: remembered so that a frame never searches
    /// the children by name.
    /// </summary>
    protected internal SceneObject?[] elementObjects = [];

    public CGroupArrangement(EGroupArrangementType type)
    {
        GroupArrangementType = type;
        objectName = type == EGroupArrangementType.Weapons ? "weapon" : "barrel";
    }

    public bool GuideLineVisibility
    {
        set => guideLineVisibility = value;
    }

    public float GetCurrentElementRotation() => currElementRotation;

    /// <summary>Builds one copy of the template (or an empty object) per element under the parent.</summary>
    public List<SceneObject> Create(SceneObject parent, Template? template)
    {
        Parent = parent;
        var world = parent.World ?? throw new InvalidOperationException($"{parent.Name} is not in a world.");
        // At least one element is kept, since Update divides 360 by the count. The list is filled
        // up before the resize, so the resize can only shorten it and settings already made for
        // the remaining elements survive.
        if (NumberOfElements <= 0) NumberOfElements = 1;
        while (ElementList.Count < NumberOfElements) ElementList.Add(new CElement());
        ListExtra.Resize(ElementList, NumberOfElements);

        var made = new List<SceneObject>(NumberOfElements);
        // A new array on each call, because CWeaponGroupArrangement keeps the previous one as
        // another weapon's barrel set; refilling it in place would make weapons share barrels.
        elementObjects = new SceneObject?[NumberOfElements];
        for (var i = 0; i < NumberOfElements; i++)
        {
            var copy = template is null ? world.Spawn(new SceneObject("Element"), parent) : world.Spawn(template, parent);
            // The index is part of the name: weapon0, weapon1 or barrel0, barrel1.
            copy.Name = objectName + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            made.Add(copy);
            elementObjects[i] = copy;
            if (GroupArrangementType == EGroupArrangementType.Barrels) ElementList[i].CreateLine(copy);
            if (copy.Get<SpriteRenderer>() is { } sr) ElementList[i].SetSpriteRenderer(sr);
        }
        return made;
    }

    /// <summary>The element's object under <see cref="Parent"/>, or null once it is gone or has moved away.</summary>
    public SceneObject? GetElementObject(int index) =>
        (uint)index < (uint)elementObjects.Length && elementObjects[index] is { IsAlive: true } o && o.Parent == Parent ? o : null;

    public void UpdateAnimFloats(float deltaTime)
    {
        LineDistanceAnim.UpdateValue(LineDistance, deltaTime);
        SpreadingAngleAnim.UpdateValue(SpreadingAngle, deltaTime);
        CircleRadiusAnim.UpdateValue(CircleRadius, deltaTime);
        CircleStepAngleAnim.UpdateValue(CircleStepAngle, deltaTime);
        ElementRotationAnim.UpdateValue(ElementRotation, deltaTime);
        GroupRotationAnim.UpdateValue(GroupRotation, deltaTime);
        GroupOffsetAnimX.UpdateValue(GroupOffset.X, deltaTime);
        GroupOffsetAnimY.UpdateValue(GroupOffset.Y, deltaTime);
        for (var i = 0; i < ElementList.Count; i++) ElementList[i].UpdateAnimFlosts(deltaTime);
    }

    /// <summary>Places and turns every element for this frame.</summary>
    public void Update(float BaseAngle, ERotationAttachMode RotationAttachMode, EAutoFacingInternalMode WeaponAutoFacingMode,
        Vector2 WeaponFacingTergetPos, float WeaponGroupFacingAngle)
    {
        // Without a parent in a world the delta is 0, so the animated values get no time to move.
        UpdateAnimFloats(Parent?.World?.Time.Delta ?? 0);
        // The low bit of the mode tells whether the group as a whole faces the target, so the
        // enum's numeric values matter here.
        var groupFacing = ((int)WeaponAutoFacingMode & 1) != 0;
        var eachFacing = WeaponAutoFacingMode is EAutoFacingInternalMode.EachWeapon or EAutoFacingInternalMode.BothGroupAndEach;
        var weapons = GroupArrangementType == EGroupArrangementType.Weapons;
        var detached = weapons && RotationAttachMode == ERotationAttachMode.Detach;

        float groupRotation = GroupRotationAnim;
        var lineShift = ArrangeType == EArrangeType.Linear ? -90f : 0f;
        // Direction of the layout in degrees: a line runs along it and a ring is centred on it.
        // Without group facing a line is turned by -90 to lie across the base angle, so base 90
        // gives 0, a row along x.
        var g = groupFacing
            ? WeaponGroupFacingAngle + (weapons && ArrangeType == EArrangeType.Circle ? 90 : 0)
            : groupRotation + BaseAngle + lineShift;
        // The turn every element shares. BaseAngle is left out: it moves the positions through g
        // but does not turn the elements.
        var k = ElementRotationAnim + (groupFacing ? WeaponGroupFacingAngle : groupRotation);

        var n = NumberOfElements;
        var step = CircleEqualDivisionOfStepAngle ? 360f / n : CircleStepAngleAnim;
        float spread = SpreadingAngleAnim;
        // The fan runs from plus half to minus half: three elements with a spread of 30 get 15, 0
        // and -15. A lone element gets 0, which also avoids dividing by n - 1 = 0.
        var halfFan = n >= 2 ? spread / 2 : 0;
        var increment = n >= 2 ? -spread / (n - 1) : 0;
        float lineDistance = LineDistanceAnim;
        var offset = new Vector2(GroupOffsetAnimX, GroupOffsetAnimY);
        float radius = CircleRadiusAnim;
        // An element's own offset is measured on axes that turn with the group rotation, while the
        // group offset above is added unturned.
        var offsetX = Salvex2DLibs.DegreeToVector2(groupRotation);
        var offsetY = Salvex2DLibs.DegreeToVector2(groupRotation + 90);

        for (var i = 0; i < ElementList.Count; i++)
        {
            if (GetElementObject(i) is not { } obj) continue;
            var element = ElementList[i];
            ApplyVisibility(obj, element);

            Vector2 p;
            var q = 0f;
            switch (ArrangeType)
            {
                case EArrangeType.Circle:
                    // Centred on g and stepping downward: four elements with step 90 and g 0 stand
                    // at 135, 45, -45 and -135.
                    var a = g + step * (n - 1) / 2 - step * i;
                    var unit = Salvex2DLibs.DegreeToVector2(a);
                    p = unit * radius;
                    // Subtracting g leaves the element's turn within the ring, so it points
                    // outward relative to the group; the group's own turn comes in through k.
                    q = Salvex2DLibs.GetDirectionAngleFromVector(Vector2.Zero, unit) - g;
                    break;
                case EArrangeType.Linear:
                    // Centred on the middle of the line: three elements 2 apart get -2, 0 and 2.
                    var d = lineDistance * i - lineDistance * (n - 1) / 2;
                    p = Salvex2DLibs.DegreeToVector2(g) * d;
                    break;
                default:
                    p = Vector2.Zero;
                    break;
            }
            var o = offsetX * element.OffsetAnimX + offsetY * element.OffsetAnimY;
            var z = ArrangeType == EArrangeType.None ? 0 : halfFan + increment * i;
            var theta = q + z + k + element.AngleOffsetAnim;
            currElementRotation = theta;
            var x = p + offset + o;
            var lineAngle = BaseAngle;

            if (!eachFacing)
            {
                // World placement keeps the parent's turn out of the result, as a facing or
                // detached group needs; local placement lets the elements turn with the parent.
                if (groupFacing || detached) PlaceInWorld(obj, x, theta);
                else PlaceLocally(obj, x, theta);
            }
            else
            {
                if (WeaponAutoFacingMode == EAutoFacingInternalMode.BothGroupAndEach || detached) obj.Position = ParentPosition(x);
                else obj.LocalPosition = new Vector3(x, 0);
                lineAngle = Salvex2DLibs.GetDirectionAngleFromVector(obj.Position2, WeaponFacingTergetPos) - BaseAngle;
                // The target decides the angle here, so theta, with its fan and rotation offsets,
                // is not applied.
                obj.Rotation = lineAngle;
            }

            // Only barrels are given a guide line in Create, so weapons are skipped.
            if (!weapons) element.UpdateLine(obj, lineAngle, guideLineVisibility);
        }
    }

    /// <summary>Keeps counts in range after an edit; the step angle follows the count when it is divided equally.</summary>
    public virtual void OnValidate()
    {
        NumberOfElements = Math.Clamp(NumberOfElements, 1, MaxElements);
        // Eight elements give 45. Update divides by the count itself, so this stored value matters
        // once equal division is switched off, which then starts from the same spacing.
        if (CircleEqualDivisionOfStepAngle) CircleStepAngle = 360f / NumberOfElements;
    }

    private static void ApplyVisibility(SceneObject obj, CElement element)
    {
        // Reapplied on every Update, so a setting changed during play takes effect; a disabled
        // element is still positioned.
        switch (element.Visibility)
        {
            case EElementVisibility.Disable:
                obj.SetActive(false);
                break;
            case EElementVisibility.HideTexture:
                element.SetActiveSprite(false);
                break;
            default:
                obj.SetActive(true);
                element.SetActiveSprite(true);
                break;
        }
    }

    // The parent's position plus the layout, without the parent's turn or scale: world-placed elements keep their shape.
    private Vector3 ParentPosition(Vector2 x) => (Parent?.Position ?? Vector3.Zero) + new Vector3(x, 0);

    private void PlaceInWorld(SceneObject obj, Vector2 x, float theta)
    {
        obj.Position = ParentPosition(x);
        obj.Rotation = theta;
    }

    private static void PlaceLocally(SceneObject obj, Vector2 x, float theta)
    {
        obj.LocalPosition = new Vector3(x, 0);
        obj.LocalRotation = theta;
    }
}
