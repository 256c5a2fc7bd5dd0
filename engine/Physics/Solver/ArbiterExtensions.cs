using Jitter2.Dynamics;

namespace Engine.Physics.Solver;

internal static class ArbiterExtensions
{
    extension(Arbiter contact)
    {
        /// <summary>The direction in which the contact pushes its second body, if it has any point.</summary>
        public Vector3? Normal
        {
            get
            {
                ref var data = ref contact.Handle.Data;
                return (data.UsageMask & ContactData.MaskContact0) != 0 ? data.Contact0.Normal
                    : (data.UsageMask & ContactData.MaskContact1) != 0 ? data.Contact1.Normal
                    : (data.UsageMask & ContactData.MaskContact2) != 0 ? data.Contact2.Normal
                    : (data.UsageMask & ContactData.MaskContact3) != 0 ? (Vector3)data.Contact3.Normal
                    : null;
            }
        }
    }
}
