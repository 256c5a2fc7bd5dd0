namespace Engine.Rendering;

/// <summary>The four bones that move a vertex, and the share of each.</summary>
public readonly record struct BoneWeight(
    int Bone0, float Weight0, int Bone1 = 0, float Weight1 = 0,
    int Bone2 = 0, float Weight2 = 0, int Bone3 = 0, float Weight3 = 0);
