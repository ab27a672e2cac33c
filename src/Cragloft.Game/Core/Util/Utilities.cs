/*
 * Formats times for labels, converts between slider values and colours, finds the closest text and
 * draws a weighted random advert. Nothing is kept between calls, so they need no order. The time
 * texts all cut their float through one helper, and the closest match is the text with the
 * smallest edit distance.
 */
using System.Text.RegularExpressions;
using Cragloft.Game.Ads.InHouse;

namespace Cragloft.Game.Core.Util;

/// <summary>Helpers of Arcade's scene scripts: time texts, colours and texts. The animations are in the other half.</summary>
public static partial class Utilities
{
    public static Color GetColor_From_HSLA_Sliders(Slider hueSlider, Slider saturationSlider, Slider lightnessSlider)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // The third slider sets the brightest channel, as value does in HSV. Hue 0 gives the
            // sectors 5, 3 and 1, which clamp to 0, 1 and 1: red keeps the full value, green and
            // blue get value * (1 - saturation).
            float sector = (offset + hueSlider.Value * 6) % 6;
            return lightnessSlider.Value * (1 - saturationSlider.Value * Maths.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public static void Get_HSLA_Values_From_Color(Color color, out float H, out float S, out float L)
    {
        L = MathF.Max(color.R, MathF.Max(color.G, color.B));
        float range = L - MathF.Min(color.R, MathF.Min(color.G, color.B));
        S = L == 0 ? 0 : range / L;
        float sector = range == 0 ? 0
            : L == color.R ? (color.G - color.B) / range
            : L == color.G ? 2 + (color.B - color.R) / range
            : 4 + (color.R - color.G) / range;
        // A red with more blue than green has a negative sector, which wraps: (1, 0, 0.5) gives
        // -0.5 / 6, so about 0.917.
        H = Maths.Repeat(sector / 6, 1);
    }

    /// <summary>
    /// 75.5 seconds become 01:15:500. Minutes do not carry into hours, so one hour reads 60:00:000.
    /// </summary>
    public static void Show_GameTime_UpToMili(float time, Label label) =>
        label.Show($"{Whole(time) / 60:00}:{Whole(time) % 60:00}:{Whole(time * 1000) % 1000:000}");

    public static void Show_GameTime_UpToSeconds(float time, Label label) =>
        label.Show($"{Whole(time) / 60:00}:{Whole(time) % 60:00}");

    public static void Show_GameTime_Hours_To_Seconds(float timeInSeconds, Label label) =>
        label.Show($"{Whole(timeInSeconds) / 3600:00}:{Whole(timeInSeconds) / 60 % 60:00}:{Whole(timeInSeconds) % 60:00}");

    public static string[] ExtractNumbers(string input) => [.. Digits().Matches(input).Select(match => match.Value)];

    /// <summary>
    /// The first of equally close texts wins, and an empty sequence gives null.
    /// </summary>
    public static string? FindClosestMatch(string target, IEnumerable<string> strings) =>
        strings.MinBy(text => LevenshteinDistance(target, text));

    public static int LevenshteinDistance(string s1, string s2)
    {
        int[] row = [.. Enumerable.Range(0, s2.Length + 1)];
        foreach (char letter in s1)
        {
            // The row holds the distances from the letters read so far to each prefix of s2. The
            // diagonal keeps the old value that the next write replaces.
            int diagonal = row[0]++;
            for (int i = 1; i < row.Length; i++)
                (diagonal, row[i]) = (row[i],
                    Math.Min(Math.Min(row[i], row[i - 1]) + 1, diagonal + (letter == s2[i - 1] ? 0 : 1)));
        }
        return row[^1];
    }

    /// <summary>Scrolls a list so that the target is as near its middle as it can be.</summary>
    public static void SnapTo(SceneMember target, ScrollView scrollRect)
    {
        Interface.Refresh();
        scrollRect.ScrollTo(target);
    }

    public static Game_Cross_Promotion_Data? Get_An_Ad_Based_On_Probablity(List<Game_Cross_Promotion_Data> listOfGames)
    {
        float left = Chance.Range(0, listOfGames.Sum(game => game.promotionFrequency));
        // With weights 1 and 3, a draw of 2.5 leaves 1.5 and then -1.5, so the second game is
        // picked. The last one covers a remainder left by rounding; an empty list gives null.
        return listOfGames.Find(game => (left -= game.promotionFrequency) <= 0) ?? listOfGames.LastOrDefault();
    }

    /// <summary>Cut, not rounded, and never below 0.</summary>
    static long Whole(float value) => (long)MathF.Max(0, value);

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
