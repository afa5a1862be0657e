/*
 * Turns one modifier into new values for a pair of reactive stats: the modified value, which
 * serves as the maximum, and the current one in play. Both ApplyModifierToStat overloads read the
 * pair first, compute the change by kind, log the figures as they stand before the floor, and hand
 * the results to Write, which applies the floor and stores them. Additive and multiplicative
 * changes add one amount to both values, while a divisive one sets both to the same quotient.
 */
using System.Globalization;
using System.Numerics;
using R3;
using Wavebreak.Engine.Logging;

namespace Client.Base.AppServices;

public sealed partial class SWorld
{
    private const string BeforeText = "Mod Type: {0} \n Before: mod: {1} cur: {2}";
    private const string MultiplicativeBeforeText = "Mod Type: {0} mod: {1}, val: {2} \n Before: mod: {3} cur: {4}";
    private const string AfterText = "\n After: mod: {0} cur: {1}";
    private const string DivisiveAfterText = "\n After: div: {0} cur: {1}";

    /// <summary>Changes a whole-number stat pair by the modifier; neither ends below 1. Single precision throughout.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="type"/> is not a modifier kind.</exception>
    public void ApplyModifierToStat(ReactiveProperty<int> modifiedStat, ReactiveProperty<int> currentStat, float value, ModifierType type)
    {
        var (m, c) = (modifiedStat.Value, currentStat.Value);
        switch (type)
        {
            case ModifierType.Additive:
            {
                var d = RoundToInt(value);
                Log.Info(Text(BeforeText, type, m, c) + Text(AfterText, m + value, c + value));
                Write(modifiedStat, currentStat, m + d, c + d);
                break;
            }
            case ModifierType.Multiplicative:
            {
                // The value is a percentage of the modified stat, and the current one gains the
                // same amount: m 120, c 50 and value 15 give d 18, so the pair becomes 138 and 68.
                var d = RoundToInt(m * value * 0.01f);
                Log.Info(Text(MultiplicativeBeforeText, type, d, value, m, c) + Text(AfterText, m + d, c + d));
                Write(modifiedStat, currentStat, m + d, c + d);
                break;
            }
            case ModifierType.Divisive:
            {
                // Only the modified stat is divided, and c serves the log alone: m 100 and value 3
                // leave both stats at 33.
                var q = Quotient(m, value);
                Log.Info(Text(BeforeText, type, m, c) + Text(DivisiveAfterText, q, q));
                Write(modifiedStat, currentStat, q, q);
                break;
            }
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown modifier type");
        }
    }

    /// <summary>Changes a decimal stat pair by the modifier; neither ends below 1. Single precision throughout.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="type"/> is not a modifier kind.</exception>
    public void ApplyModifierToStat(ReactiveProperty<float> modifiedStat, ReactiveProperty<float> currentStat, float value, ModifierType type)
    {
        var (m, c) = (modifiedStat.Value, currentStat.Value);
        switch (type)
        {
            case ModifierType.Additive:
                Log.Info(Text(BeforeText, type, m, c) + Text(AfterText, m + value, c + value));
                Write(modifiedStat, currentStat, m + value, c + value);
                break;
            case ModifierType.Multiplicative:
            {
                // Rounded to a whole number even on a decimal stat.
                float d = RoundToInt(value * 0.01f * m);
                Log.Info(Text(BeforeText, type, m, c) + Text(AfterText, d + m, d + c));
                // A small stat can stay unchanged: 1.5 raised by 20 percent gives 0.3, which
                // rounds to 0.
                Write(modifiedStat, currentStat, m + d, c + d);
                break;
            }
            case ModifierType.Divisive:
            {
                float q = Quotient(m, value);
                Log.Info(Text(BeforeText, type, m, c) + Text(DivisiveAfterText, q, q));
                Write(modifiedStat, currentStat, q, q);
                break;
            }
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown modifier type");
        }
    }

    private static string Text(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>
    /// A tie goes to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    private static int RoundToInt(float x) => (int)MathF.Round(x, MidpointRounding.ToEven);

    // Dividing by 0 leaves the stat at its floor rather than at infinity.
    private static int Quotient(float m, float v)
    {
        // Float division by 0 yields infinity, or NaN for 0 / 0, instead of throwing, so the
        // result is tested afterwards.
        var q = m / v;
        return float.IsFinite(q) ? RoundToInt(q) : 1;
    }

    // The maximum first, then the value in play.
    private static void Write<T>(ReactiveProperty<T> modified, ReactiveProperty<T> current, T m, T c) where T : INumber<T>
    {
        // A changed value notifies its subscribers at once, so one reacting to the current stat
        // already reads the new maximum.
        modified.Value = T.Max(T.One, m);
        current.Value = T.Max(T.One, c);
    }
}
