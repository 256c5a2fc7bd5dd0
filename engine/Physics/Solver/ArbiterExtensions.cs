using Jitter2.Dynamics;

namespace Engine.Physics.Solver;

internal static class ArbiterExtensions
{
    // The solver keeps a second set of slot bits, four places up, for the contacts that it used in the last step.
    private const int UsedInStep = 4;

    extension(Arbiter contact)
    {
        /// <summary>
        /// The direction in which the contact pushes its second body, if it has any point: one that holds now, or one
        /// that pushed in the last step and so broke.
        /// </summary>
        public Vector3? Normal
        {
            get
            {
                ref var data = ref contact.Handle.Data;
                return Holds(data, ContactData.MaskContact0) ? data.Contact0.Normal
                    : Holds(data, ContactData.MaskContact1) ? data.Contact1.Normal
                    : Holds(data, ContactData.MaskContact2) ? data.Contact2.Normal
                    : Holds(data, ContactData.MaskContact3) ? (Vector3)data.Contact3.Normal
                    : null;
            }
        }
    }

    private static bool Holds(in ContactData data, uint slot) => (data.UsageMask & (slot | slot << UsedInStep)) != 0;
}
