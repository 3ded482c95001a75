/*
 * Runs the skill list once a frame while a real game is on: keys first, then timers, then the slot
 * display, so the slots show the frame's final state. Passive skills are bought with score and
 * gain a level; active ones start a cooldown and a duration. Use applies the effect chosen by the
 * skill's Id, and End reverts it when an active skill's duration runs out. Weapons are found by
 * name under the ship, so the name constants tie Use, End and the scene together.
 */
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>Sells and runs the seven skills on their keys; each one changes the ship's weapons, camera or another skill.</summary>
public sealed class SkillManager : Component
{
    public const string SkillTwoWeaponName = "Skill3_Weapon";
    public const string SkillSixWeaponName = "Skill5_Weapon";
    private const string MainWeaponName = "Weapon1";

    /// <summary>
    /// Parsed hotkeys, index for index with Skills; Key.None marks one not parsed yet.
    /// </summary>
    private Key[] keys = [];

    public List<CSkill> Skills = [];
    public ScoreManager? scoreManager;

    private SceneObject Ship => SpaceShooterLibs.GetDefaultValues(World).Player;

    protected override void OnFirstFrame()
    {
        scoreManager = Get<ScoreManager>();
        CreateSkillSlotUI();
    }

    protected override void OnFrame()
    {
        if (!SpaceShooterLibs.ShowGameUI) return;
        CheckOnSkillButton();
        UpdateActivedSkill();
        UpdateSkillSlotUI();
    }

    public void CreateSkillSlotUI() => SpaceShooterLibs.GetDefaultValues(World).UIManager!.CreateSkillSlot(Skills);

    public void UpdateSkillSlotUI() => SpaceShooterLibs.GetDefaultValues(World).UIManager!.UpdateSkillSlotInfo(Skills);

    public CSkill? GetSkill(int id)
    {
        foreach (var skill in Skills)
        {
            if (skill.Id == id) return skill;
        }
        return null;
    }

    public void CheckOnSkillButton()
    {
        var score = scoreManager!;
        // A fresh array holds only Key.None, which makes the loop below parse the hotkeys again.
        if (keys.Length != Skills.Count) keys = new Key[Skills.Count];
        var used = false;
        for (var i = 0; i < Skills.Count; i++)
        {
            var skill = Skills[i];
            // The names are parsed again only when the list changes length; a scene sets them once.
            if (keys[i] == Key.None) keys[i] = KeyNames.Parse(skill.Hotkey);
            if (!World.Input.WentDown(keys[i]) || !skill.CanUseSkill(score.Score)) continue;
            if (skill.SkillType == ESKillType.Active)
            {
                // An active skill costs no score here, though CanUseSkill is given the score. Its
                // timers first tick down later in this same frame.
                skill.IsSkillActived = true;
                skill.RemainedCoolTime = skill.CoolTime;
                skill.RemainedDurationTime = skill.DurationTime;
            }
            else if (skill.SkillType == ESKillType.Passive)
            {
                // Only the spendable score falls; the accumulated total that gets recorded is
                // untouched. The cost is read before the level rises, while the skill is still at
                // the level CanUseSkill checked.
                score.Score -= skill.GetCost();
                skill.CurrLevel++;
            }
            // Runs after the level went up, so a first purchase from level 0 reaches Use as level
            // 1.
            Use(skill);
            used = true;
        }
        if (used) score.UpdateScore();
    }

    public void UpdateActivedSkill()
    {
        var dt = World.Time.Delta;
        foreach (var skill in Skills)
        {
            if (skill.SkillType != ESKillType.Active) continue;
            skill.RemainedCoolTime = Math.Max(0, skill.RemainedCoolTime - dt);
            skill.RemainedDurationTime = Math.Max(0, skill.RemainedDurationTime - dt);
            // Cooldown and duration run down side by side. Clearing the flag makes End run once
            // per use, even while the cooldown is still going.
            if (!skill.IsSkillActived || skill.RemainedDurationTime > 0) continue;
            skill.IsSkillActived = false;
            End(skill);
        }
    }

    public static void UpdateShootingTerm(Salvex2D weapon, int skillLevel)
    {
        // The term is computed from the level alone, not from its old value, so repeated calls do
        // not pile up. Level 0 gives 0.2 s, level 1 gives 0.1 s and level 3 gives 0.05 s; a laser
        // halves these, to 0.025 s at level 3.
        weapon.TimeBetweenShots = 0.2f / (skillLevel + 1);
        if (weapon.ProjectileType == EProjectileType.Laser) weapon.TimeBetweenShots /= 2;
    }

    private void Use(CSkill skill)
    {
        var ship = Ship;
        var level = skill.CurrLevel;
        switch (skill.Id)
        {
            case 1 when MainWeapon() is { } main:
                // Level 1 gives two barrels at -12, level 3 four at -36.
                main.BarrelGroupArrangement.NumberOfBarrels = level + 1;
                main.BarrelGroupArrangement.SpreadingAngle = -12 * level;
                break;
            case 2:
                // The extra weapon is spawned once, at level 1, and named at once so that the
                // lookup below finds it; later levels only retune it, from 0.4 s between shots at
                // level 1 to 0.2 s at level 3.
                if (level == 1 && skill.SkillObject is { } extra) World.Spawn(extra, ship).Name = SkillTwoWeaponName;
                if (SpaceShooterLibs.WeaponOf(ship, SkillTwoWeaponName) is { } aimed)
                {
                    aimed.WeaponAutoFacing = true;
                    aimed.TimeBetweenShots = 0.8f / (level + 1);
                    aimed.WeaponAutoFacingSettings.Target = World.Find(SpaceShooterLibs.MouseCursorName);
                    aimed.WeaponAutoFacingSettings.Mode = EAutoFacingMode.EachWeapon;
                }
                break;
            case 3:
                // Passes the whole amount for the level, 6 at level 3, not the increase since the
                // last one.
                World.Find(SpaceShooterLibs.MainCameraName)?.Get<CameraManager>()?.SetAdditionalCameraSize(2 * level);
                break;
            case 5 when MainWeapon() is { } main:
                // The circle and its swinging spread are set up once; later levels change only the
                // firing rate.
                if (level == 1)
                {
                    main.BarrelGroupArrangement.ArrangeType = EArrangeType.Circle;
                    main.BarrelGroupArrangement.SpreadingAngleAnim.SetAnimation(EAnimationType.Loop_Reverse, 0.4f, -15, 20);
                }
                UpdateShootingTerm(main, level);
                break;
            case 6 when skill.SkillObject is { } drones:
                var fitted = World.Spawn(drones, ship);
                fitted.Name = SkillSixWeaponName;
                // Skill 4 has no case of its own: its level is read here, when the weapon of skill
                // 6 is spawned. Level 1 gives 0.025 s between shots; without a level the
                // template's own term stays.
                if (GetSkill(4) is { CurrLevel: >= 1 } quicker && fitted.Get<Salvex2D>() is { } weapon)
                {
                    weapon.TimeBetweenShots = 0.05f / (quicker.CurrLevel + 1);
                }
                break;
            case 7 when MainWeapon() is { } main:
                // The type must change before UpdateShootingTerm, which reads it to decide on
                // halving.
                main.ProjectileType = EProjectileType.Laser;
                main.ProjectileObject = SpaceShooterLibs.GetDefaultValues(World).PlayerProjectileLaser;
                if (GetSkill(5) is { } rate) UpdateShootingTerm(main, rate.CurrLevel);
                break;
        }
    }

    private void End(CSkill skill)
    {
        switch (skill.Id)
        {
            case 7 when MainWeapon() is { } main:
                // Back to plain shots first, so that the term is recomputed without the laser's
                // halving, at whatever level skill 5 has by now.
                main.ProjectileType = EProjectileType.Projectile;
                main.ProjectileObject = SpaceShooterLibs.GetDefaultValues(World).PlayerProjectile;
                if (GetSkill(5) is { } rate) UpdateShootingTerm(main, rate.CurrLevel);
                break;
            case 6:
                Ship.Find(SkillSixWeaponName)?.Destroy();
                break;
        }
    }

    private Salvex2D? MainWeapon() => SpaceShooterLibs.WeaponOf(Ship, MainWeaponName);
}
