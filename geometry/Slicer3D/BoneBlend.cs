/*
 * Scales each end's weights by its share of the ratio, sums those of a shared bone, then brings
 * the kept ones back to a total of 1.
 */
using Engine.Rendering;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>Interpolates between the skins of two vertices.</summary>
internal static class BoneBlend
{
    private const int Slots = 4;

    /// <summary>
    /// Keeps the first four bones met, those of the first vertex first, and puts the heaviest in front.
    /// </summary>
    public static BoneWeight Between(BoneWeight from, BoneWeight to, float ratio)
    {
        // Zero shares go before the cut to four, so at ratio 0 the second vertex takes up no
        // slots.
        var kept = Shares(from, 1 - ratio).Concat(Shares(to, ratio))
            .AggregateBy(static share => share.Key, 0f, static (sum, share) => sum + share.Value)
            .Where(static share => share.Value != 0)
            .Take(Slots)
            .OrderByDescending(static share => share.Value)
            .ToArray();
        if (kept is [])
            return default;

        // Dropped bones leave the total short: 0.5 and 0.3 become 0.625 and 0.375.
        var total = kept.Sum(static share => share.Value);
        // Pads with bone 0 at weight 0, so that all four slots can be read.
        Array.Resize(ref kept, Slots);
        return new BoneWeight(
            kept[0].Key, kept[0].Value / total, kept[1].Key, kept[1].Value / total,
            kept[2].Key, kept[2].Value / total, kept[3].Key, kept[3].Value / total);
    }

    private static IEnumerable<(int Key, float Value)> Shares(BoneWeight skin, float factor)
    {
        (int Bone, float Weight)[] slots =
        [
            (skin.Bone0, skin.Weight0), (skin.Bone1, skin.Weight1),
            (skin.Bone2, skin.Weight2), (skin.Bone3, skin.Weight3),
        ];
        return slots.Where(static slot => slot.Weight != 0).Select(slot => (slot.Bone, slot.Weight * factor));
    }
}
