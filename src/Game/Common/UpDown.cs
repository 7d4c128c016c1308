using System.Collections;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>Ten seconds after it appears, the success sound of "TaskParticles" plays.</summary>
public sealed class UpDown : Component
{
    protected override void Awake() => StartCoroutine(Later());

    private IEnumerator Later()
    {
        yield return new WaitForSeconds(10);
        Sounds.Play("TaskParticles");
    }
}
