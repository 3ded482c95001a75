using System.Globalization;

namespace Tarnhold.Game.State;

/// <summary>Remaining-time texts for <see cref="ClsComFun"/>: the largest two or three of days, hours, minutes, seconds.</summary>
internal static class TimeText
{
    public static string Write(float time, int units)
    {
        try
        {
            // The remainder keeps the sign of the time, so a negative time never reaches a positive unit: "0".
            float s = time % 60f;
            double m = ((double)time - s) / 60;
            double mm = m, h = 0, hh = 0, d = 0;
            bool hours = false, days = false;
            if (m > 59)
            {
                mm = m % 60;
                h = (m - mm) / 60;
                hours = true;
                if (h > 23)
                {
                    hh = h % 24;
                    d = (h - hh) / 24;
                    days = true;
                }
            }

            var culture = ClsComFun.Culture;
            if (days && d > 0) return Join(units, Whole(d, culture) + "D", Whole(hh, culture) + "H", Whole(mm, culture) + "M");
            var hourCount = days ? hh : h;
            if (hours && hourCount > 0)
                return Join(units, Whole(hourCount, culture) + "H", Whole(mm, culture) + "M", Seconds(s, culture) + "S");
            if (mm > 0) return Whole(mm, culture) + "M " + Seconds(s, culture) + "S";
            if (s > 0) return Seconds(s, culture) + "S";
            return "0";
        }
        catch (Exception)
        {
            return "";
        }
    }

    private static string Join(int units, string first, string second, string third) =>
        units == 2 ? first + " " + second : first + " " + second + " " + third;

    // A double's default text: at most 15 significant digits, plain digits for these whole counts.
    private static string Whole(double count, CultureInfo culture) => count.ToString("G15", culture);

    // The pattern rounds halves away from zero, after the minutes were counted: 3599.5 s reads "59M 60S".
    private static string Seconds(float s, CultureInfo culture) => s.ToString("0", culture);
}
