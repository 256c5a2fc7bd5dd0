using Drowsel.Content.Modelling;

namespace Drowsel.Content.Skins;

/// <summary>An item, and how it is held.</summary>
/// <param name="Shape">Upright around its middle, about one unit tall, and facing +Z like the worker.</param>
/// <param name="Grip">The point of the shape that lies in his hand.</param>
/// <param name="Lean">The degrees by which its top is tipped away from him while his arm hangs.</param>
internal sealed record ItemLook(Model Shape, Triple Grip, float Lean = 30);
