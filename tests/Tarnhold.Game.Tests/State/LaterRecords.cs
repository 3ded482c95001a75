/*
 * Defines two plain record structs and, for each, a schema that names the saved class and lists
 * its fields. Each field entry joins a stored name with a getter and a setter, so a generic reader
 * can fill the struct without code of its own for that shape. The fuzz tests pass both schemas to
 * SaveReader.List.
 */
using Tarnhold.Game.State.Saves;

namespace Tarnhold.Game.Tests.State;

/// <summary>Two record shapes written for the tests alone, to show that a new save file needs only its schema.</summary>
internal static class LaterRecords
{
    /// <summary>
    /// The fields are public and mutable because the schema's setters assign them directly.
    /// </summary>
    public struct Quest
    {
        public int Kind;
        public int Level;
        public int ReWardKind;
        public int ReWardValue;
        public float ReWard;
    }

    /// <summary>
    /// Mixes int, double, float and bool, so one record exercises four kinds of field; each
    /// member's type must match the Field method used for it below.
    /// </summary>
    public struct ShipPart
    {
        public int Kind;
        public int Level;
        public double Value1;
        public double Value2;
        public int CondKind1;
        public double Cond1;
        public int CondKind2;
        public double Cond2;
        public float PosX;
        public float PosY;
        public bool isLock;
        public int WeaponIdx;
    }

    /// <summary>
    /// Setters take the struct by ref: passed by value, the assignment would change a copy and be
    /// lost. The class name uses the plus sign of a nested .NET type and need not match the
    /// struct's own name.
    /// </summary>
    public static readonly RecordSchema<Quest> QuestSchema = new("ClsQuestMgr+struQuest",
        Field.Int("Kind", (Quest r) => r.Kind, (ref Quest r, int v) => r.Kind = v),
        Field.Int("Level", (Quest r) => r.Level, (ref Quest r, int v) => r.Level = v),
        Field.Int("ReWardKind", (Quest r) => r.ReWardKind, (ref Quest r, int v) => r.ReWardKind = v),
        Field.Int("ReWardValue", (Quest r) => r.ReWardValue, (ref Quest r, int v) => r.ReWardValue = v),
        Field.Float("ReWard", (Quest r) => r.ReWard, (ref Quest r, float v) => r.ReWard = v));

    /// <summary>
    /// All twelve members appear here in the order the struct declares them. A member added to the
    /// struct needs its own entry, or nothing read through this schema will set it.
    /// </summary>
    public static readonly RecordSchema<ShipPart> ShipPartSchema = new("ClsShipMgr+struShipPartsList",
        Field.Int("Kind", (ShipPart r) => r.Kind, (ref ShipPart r, int v) => r.Kind = v),
        Field.Int("Level", (ShipPart r) => r.Level, (ref ShipPart r, int v) => r.Level = v),
        Field.Double("Value1", (ShipPart r) => r.Value1, (ref ShipPart r, double v) => r.Value1 = v),
        Field.Double("Value2", (ShipPart r) => r.Value2, (ref ShipPart r, double v) => r.Value2 = v),
        Field.Int("CondKind1", (ShipPart r) => r.CondKind1, (ref ShipPart r, int v) => r.CondKind1 = v),
        Field.Double("Cond1", (ShipPart r) => r.Cond1, (ref ShipPart r, double v) => r.Cond1 = v),
        Field.Int("CondKind2", (ShipPart r) => r.CondKind2, (ref ShipPart r, int v) => r.CondKind2 = v),
        Field.Double("Cond2", (ShipPart r) => r.Cond2, (ref ShipPart r, double v) => r.Cond2 = v),
        Field.Float("PosX", (ShipPart r) => r.PosX, (ref ShipPart r, float v) => r.PosX = v),
        Field.Float("PosY", (ShipPart r) => r.PosY, (ref ShipPart r, float v) => r.PosY = v),
        Field.Bool("isLock", (ShipPart r) => r.isLock, (ref ShipPart r, bool v) => r.isLock = v),
        Field.Int("WeaponIdx", (ShipPart r) => r.WeaponIdx, (ref ShipPart r, int v) => r.WeaponIdx = v));
}
