using System.Globalization;

namespace Tarnhold.Game.State;

/// <summary>Compact amount texts for <see cref="ClsComFun"/>: "999,999", "1,234 K", "1,234 M", "123,456 B".</summary>
internal static class AmountText
{
    public static string Write(double amount)
    {
        try
        {
            var culture = ClsComFun.Culture;
            // Length and cut are taken on the whole-number digits (sign included), never on a fraction's separator
            // and digits or an exponent form, so 1234.567 stays "1,235" and 1.5E+15 reads "1,500 T". The whole number
            // is the one "#,##0" would show, halves away from zero: 999999.7 is a seven-digit 1,000 K.
            var whole = Math.Round(amount, MidpointRounding.AwayFromZero);
            var digits = double.IsFinite(amount) ? whole.ToString("F0", CultureInfo.InvariantCulture) : "";
            var n = digits.Length;
            if (n <= 6) return amount.ToString("#,##0", culture);
            var (cut, unit) = n switch
            {
                <= 9 => (3, " K"),
                <= 12 => (6, " M"),
                <= 15 => (9, " B"),
                <= 18 => (12, " T"),
                _ => (15, " Q"),
            };
            var kept = double.Parse(digits.AsSpan(0, n - cut), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
            return kept.ToString("#,##0", culture) + unit;
        }
        catch (Exception)
        {
            return "";
        }
    }
}
