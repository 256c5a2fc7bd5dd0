using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics.Solver;

/// <summary>A solid without its radius. Distances between cores are exact, where round shapes only converge.</summary>
internal readonly struct Core(Solid solid) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result) => result = solid.Farthest(direction);

    public void GetCenter(out JVector point) => point = solid.Center;
}
