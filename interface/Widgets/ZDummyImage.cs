using Engine.UI;

namespace Zelkor.Widgets;

/// <summary>Draws nothing, but takes the touches in its rectangle.</summary>
public sealed class ZDummyImage : Graphic
{
    protected override void Fill(QuadList quads) { }
}
