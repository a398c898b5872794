using System.Globalization;

namespace QUIB.GameLogic;

public sealed partial class CAES
{
    /// <summary>
    /// A word, or a token without a clip. The catalog holds the words under their names in capitals.
    /// The length is the time until the next word, at normal speed.
    /// </summary>
    public sealed record VoiceLine(string apiName, SoundClip? clip = null, float length = 0)
    {
        internal bool IsBackground =>
            apiName.StartsWith("BG_", StringComparison.Ordinal) || apiName.StartsWith("BELL_", StringComparison.Ordinal);
        internal bool IsSuffix => apiName.StartsWith("SUFFIX_", StringComparison.Ordinal);

        /// <summary>"JAM_050_3": half-way through, the next word catches three times.</summary>
        public static bool IsJam(string word, out int percent, out int count)
        {
            (percent, count) = (0, 0);
            return Parts(word) is ["JAM", var first, var second] && int.TryParse(first, out percent)
                && int.TryParse(second, out count);
        }

        /// <summary>"PITCH_0.8" or "PI_0,8": the speed and pitch of the words that follow.</summary>
        public static bool IsPitch(string word, out float pitch)
        {
            pitch = 1;
            if (Parts(word) is not ["PITCH" or "PI", var text, ..] || !IsNumber(text.Replace(',', '.'), out var given))
                return false;
            pitch = given > 0 ? (float)given : 1;
            return true;
        }

        /// <summary>"YIELD_0.5" or "YD_0.5": the next word starts this long after the one before.</summary>
        public static bool IsYield(string word, out float seconds)
        {
            seconds = 0;
            if (Parts(word) is not ["YIELD" or "YD", var text] || !IsNumber(text, out var given))
                return false;
            seconds = (float)given;
            return true;
        }

        public static bool IsRegular(string word) => !IsJam(word, out _, out _) && !IsPitch(word, out _) && !IsYield(word, out _);

        public string GetName() => apiName;

        internal static bool IsNumber(string word, out decimal number) => decimal.TryParse(
            word, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out number);

        private static string[] Parts(string word) => word.ToUpperInvariant().Split('_');
    }
}
