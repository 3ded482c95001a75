namespace Tarnhold.Game.State.Saves;

/// <summary>
/// A date-time as the stream holds it: 62 bits of 100-nanosecond ticks since 0001-01-01 and two bits of kind
/// (0 unspecified, 1 UTC, 2 local, 3 local in the repeated hour when daylight-saving time ends).
/// </summary>
public static class SaveDate
{
    private const long TickMask = 0x3FFF_FFFF_FFFF_FFFF;

    public static long ToBits(DateTime value)
    {
        long kind = value.Kind switch
        {
            DateTimeKind.Utc => 1,
            DateTimeKind.Local => 2,
            _ => 0,
        };
        return value.Ticks | (kind << 62);
    }

    /// <summary>Ticks past the last representable moment make the stream unreadable.</summary>
    public static DateTime FromBits(long bits)
    {
        var ticks = bits & TickMask;
        if (ticks > DateTime.MaxValue.Ticks) throw new UnreadableSaveException("a date-time lies past the year 9999");
        var kind = (int)((ulong)bits >> 62) switch
        {
            0 => DateTimeKind.Unspecified,
            1 => DateTimeKind.Utc,
            // Kind 3 only marks which of the repeated hour's two passes it was; as a local clock time it is the same.
            _ => DateTimeKind.Local,
        };
        return new DateTime(ticks, kind);
    }
}
