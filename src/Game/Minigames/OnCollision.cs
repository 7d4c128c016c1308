using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The floor: the first pancake that lands on it ends the game. The fallen pancake does not
/// count, shows its sad face, and this component goes, so later falls change nothing.
/// </summary>
public sealed class OnCollision : Component
{
    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var pm = PanGameManager.Instance;
        var fallen = collision.GameObject;
        if (GameObject.Find("A") is { } a) fallen.Transform.SetParent(a.Transform, true);
        pm.scorecount--;
        pm.timestop = false;
        Sounds.Play("GameOver");

        if (FindObjectOfType<Script2>() is { } game)
        {
            game.finalscore();
            game.change();
            game.Stop();
        }
        else
        {
            FindObjectOfType<Script3>()?.Stopi();
        }

        if (pm.GameTemp > 0 && FindObjectOfType<Script2>() is { SadPan: { } faces } && pm.GameTemp < faces.Length
            && fallen.GetComponent<SpriteRenderer>() is { } picture)
            picture.Sprite = faces[pm.GameTemp];

        Destroy(this);
    }
}
