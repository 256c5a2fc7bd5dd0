using Engine.Assets;

namespace Zelkor.Widgets;

/// <summary>The colours that a spinner goes through; at least one.</summary>
public sealed class ColorList : DataAsset
{
    public Color[] colors = [];

    internal int After(int index) => (index + 1) % colors.Length;
}
