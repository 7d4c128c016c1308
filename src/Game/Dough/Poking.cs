using System.Collections;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>The poking scene: the child pokes as long as they like; after ten seconds the dough is praised.</summary>
public sealed class Poking : Component
{
    public const float PraiseAfter = 10f;

    protected override void Start() => StartCoroutine(Praise());

    private IEnumerator Praise()
    {
        yield return new WaitForSeconds(PraiseAfter);
        Sounds.Play("TaskParticles");
    }
}
