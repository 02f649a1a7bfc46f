using System.Security.Cryptography;
using System.Text;

namespace Tumbleway.Tools;

/// <summary>The generator's chance. Each level has its own dice for each job, so that a change stays where it is made.</summary>
public static class Dice
{
    // Neighbouring seeds would give related draws, hence the hash.
    public static Random For(int level, string job) =>
        new(BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes($"{job} {level}"))));

    public static bool Chance(this Random random, float chance) => random.NextSingle() < chance;

    public static float Between(this Random random, float least, float most) => float.Lerp(least, most, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
