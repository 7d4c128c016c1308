using System.Numerics;
using PizzaPals.Platform;
using Mode = PizzaPals.Game.MixingItems.ItemMoveOrScale;

namespace PizzaPals.Game;

/// <summary>
/// The kinds that pour something into the bowl (the jug, the powder bowl, the shaker): while
/// they pour, the bowl's layer slides in or grows, the pouring sound plays and the item's
/// particles run for as long as the layer grows.
/// </summary>
internal abstract class PouringKind : IngredientKind
{
    protected PouringKind(MixingItems item) : base(item) { }

    /// <summary>The pour begins: its sound, its particles and the bowl's layer coming in.</summary>
    protected void StartPouring()
    {
        PourSound();
        ParticlesOn();
        BowlLayer();
    }

    /// <summary>The bowl's layer for this ingredient slides to its place or grows to full size.</summary>
    protected void BowlLayer()
    {
        switch (Item.selectMoveScale)
        {
            case Mode.ItemMove when Item.BowlItemLayerToMove != null:
                Item.BowlItemLayerToMove.Transform.LocalMoveTo(Item.ItemMovePosition, Item.moveupTime).Ease(Item.moveupEase);
                break;
            case Mode.itemScale when Item.isItemLayerUp && Item.BowlItemLayerToScaleup != null:
                Item.BowlItemLayerToScaleup.Transform.ScaleTo(Vector3.One, Item.scaleUpTime).Ease(Item.scaleupEase);
                break;
        }
    }

    private ParticleSystem? Particles => Item.ItemParticle?.GetComponent<ParticleSystem>();

    protected void ParticlesOn()
    {
        if (!Item.isParticlePlay || Particles is not { } p) return;
        p.Duration = Item.scaleUpTime;
        p.Play();
    }

    protected void ParticlesOff()
    {
        if (Item.isParticlePlay) Particles?.Stop();
    }

    protected void PourSound()
    {
        if (Item.isItemSoundPlay) Item.PlayOnce(Item.ItemSound);
    }
}
