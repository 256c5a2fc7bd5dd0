using Drowsel.Levels.Hand;
using Drowsel.Levels.Person;
using Drowsel.Levels.Pickups;
using Zelkor.Progress;

namespace Drowsel;

/// <summary>
/// Puts a unit's pooled model under a pivot, at its own local placement, and on the pivot's layer unless it is given
/// another.
/// </summary>
public static class Dressing
{
    extension(HyperCasualSkinUnit self)
    {
        /// <summary>Puts the worker on, in his rest pose.</summary>
        public RagdollParts PutWorkerOn(Transform pivot, bool show = true)
        {
            var parts = self.PutUnder<RagdollParts>(pivot, SkinType.Human, show);
            parts.Reset();
            return parts;
        }

        public HandParts PutHandOn(Transform pivot, bool show = true, int? layer = null) =>
            self.PutUnder<HandParts>(pivot, SkinType.Hand, show, layer);

        /// <summary>Puts the item on, posed to be looked at.</summary>
        public ItemParts PutItemOn(Transform pivot, bool show = true)
        {
            var parts = self.PutUnder<ItemParts>(pivot, SkinType.Item, show);
            parts.Shop();
            return parts;
        }

        /// <summary>Puts the item into the worker's hand.</summary>
        public void HandItemTo(Human human)
        {
            human.itemParts = self.PutUnder<ItemParts>(human.ragdollParts.trItem, SkinType.Item, show: true);
            human.itemParts.Hold();
        }

        private T PutUnder<T>(Transform pivot, SkinType type, bool show, int? layer = null) where T : Component
        {
            T parts = null!;
            self.PutOn(type, model =>
            {
                model.SetLayerInChildren(layer ?? pivot.Owner.Layer);
                model.Transform.SetParent(pivot);
                model.Active = show;
                parts = model.Get<T>();
            });
            return parts;
        }
    }
}
