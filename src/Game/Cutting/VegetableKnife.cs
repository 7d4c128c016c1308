using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The knife on the cutting board. The child drags it; the moment its point is over the
/// vegetable on the board, the knife leaves the finger and cuts by itself: five chops,
/// hopping along the vegetable, one new picture and one slice per chop. Then the vegetable
/// slides off, its slices fly to their place on the platter, the knife hops back to its rest
/// and the next vegetable slides on; after the last one the Next button comes in.
///
/// While the knife cuts it has no drag component at all (the cut removes it), so nothing the
/// finger does can start a second cut; <see cref="Come"/> puts a fresh one on it.
/// The twins differ only in their last vegetable.
/// </summary>
public abstract class VegetableKnife : DragFollow
{
    public const string KnifeName = "knife-1";
    /// <summary>Places in the cutting queue.</summary>
    public static class Veg
    {
        public const int Carrot = 0, Onion = 1, Kiwi = 2, Red = 3, Yellow = 4, Tomato = 5;
    }

    public const float HopHeight = 1f;
    public const float ChopHop = 0.3f;
    public const float RestHop = 0.5f;
    public const float CutY = -0.01f;
    public const float GoneX = -10f;
    public const float SlideTime = 1f;
    public const float NextX = 2.16f;
    /// <summary>How high a new slice tumbles on its way from the cut to its place in front.</summary>
    public const float SliceHop = 0.5f;

    public static readonly IReadOnlyList<string> VegetableNames = new[] { "carrot", "onion", "kiwi", "red", "yellow", "tomato" };
    public static readonly IReadOnlyList<string> HolderNames = new[] { "Nodel", "Nodel1", "Nodel2", "Nodel3", "Nodel4", "Nodel5" };
    /// <summary>
    /// Where the knife rests: by the board's right edge, just past the longest vegetable (the
    /// carrot reaches x 2.41), so a press that does not move never cuts.
    /// </summary>
    public static readonly Vector3 RestPlace = new(2.47f, -0.99f, 0);

    /// <summary>Where the knife lands for chop 1 to 5 of each vegetable (the first hop and x1 to x4).</summary>
    private static readonly float[][] ChopX =
    {
        new[] { 1.06f, 0.76f, 0.11f, -0.38f, -0.91f },
        new[] { 0.72f, 0.45f, 0.21f, 0f, -0.27f },
        new[] { 0.72f, 0.45f, 0.21f, 0f, -0.27f },
        new[] { 0.72f, 0.45f, 0.21f, 0f, -0.27f },
        new[] { 0.72f, 0.45f, 0.21f, 0f, -0.27f },
        new[] { 0.72f, 0.45f, 0.21f, 0f, -0.27f },
    };

    /// <summary>Where each vegetable's slices gather on the platter.</summary>
    private static readonly Vector3[] CollectionSpots =
    {
        new(1.29f, 3.06f, 0), new(-0.24f, 3.02f, 0), new(1.24f, 2.46f, 0),
        new(-0.26f, 2.46f, 0), new(1.29f, 2f, 0), new(-0.25f, 2f, 0),
    };

    private GameObject? Sound;
    private GameObject? carrot, onion, kiwi, red, yellow, tomato;
    private GameObject? knife;
    private GameObject? gameo, gameo1, gameo2, gameo3, gameo4, gameo5;
    // Kept from the editor's list; the knife's looks come from Cutting.Slice.
    private List<Sprite> Slice = new();

    [NonSerialized] private Action[][]? _chops;
    // The board's named objects, found once and handed from each knife to the fresh one after it.
    [NonSerialized] private BoardObjects? _board;

    private BoardObjects Board => _board ??= new BoardObjects();

    /// <summary>The index of the vegetable whose fifth chop ends the scene.</summary>
    protected abstract int LastVegetable { get; }

    protected override bool HidesCursor => true;
    protected override float ReturnHomeTime => 0.5f;
    protected override bool ReportsReleaseLast => true;

    protected override void Start()
    {
        var board = Board;
        GameObject? V(int v) => board.Vegetables[v].Object;
        GameObject? H(int v) => board.Holders[v].Object;
        Sound = board.Sound.Object;
        (carrot, onion, kiwi, red, yellow, tomato) = (V(0), V(1), V(2), V(3), V(4), V(5));
        knife = board.Knife.Object;
        (gameo, gameo1, gameo2, gameo3, gameo4, gameo5) = (H(0), H(1), H(2), H(3), H(4), H(5));
        // A knife given back while the finger is still down gets that finger's release
        // without a press: it then stays where it is instead of flying to the origin.
        DefPos = Transform.Position;
    }

    // A drag that began before this component was on the knife (the finger kept down
    // through a whole cut) does not move it: the child lifts and grabs the knife again.
    protected override bool AllowMove(ref Vector3 target) => Held;

    protected override void OnPress() => Look(1);

    protected override void OnRelease() => Look(0);

    protected override void OnDragged()
    {
        if (GameObject.Name != KnifeName) return;
        var p = Transform.Position;
        for (int i = 0; i < VegetableNames.Count; i++)
        {
            var renderer = Vegetable(i)?.GetComponent<SpriteRenderer>();
            if (renderer == null) continue;
            var b = renderer.Bounds;
            if (p.X > b.Min.X && p.X < b.Max.X && p.Y > b.Min.Y && p.Y < b.Max.Y)
            {
                StartCut(i);
                return;
            }
        }
    }

    private void StartCut(int v)
    {
        // The release of this press will never be reported: the knife is no longer the
        // finger's, so the pointer shows again now rather than staying hidden.
        Destroy(this);
        GiveCursorBack();
        HopTo(ChopX[v][0], ChopHop, Chops[v][0]);
    }

    /// <summary>Chop k (1 to 5) of vegetable v: its next picture, the chop sound, and on to the next spot.</summary>
    private void Chop(int v, int k)
    {
        // Only a vegetable on the board is cut, and a board has its knife, holders and chop sound.
        var vegetable = Vegetable(v)!;
        vegetable.GetComponent<SpriteRenderer>()!.Sprite = vegetable.GetComponent<Objects>()!.New[k];
        Sound!.GetComponent<AudioSource>()!.Play();
        if (k < 5)
        {
            var cutAt = new Vector3(knife!.Transform.Position.X, vegetable.Transform.Position.Y, 0);
            HopTo(ChopX[v][k], ChopHop, Chops[v][k]);
            PopSlice(Holder(v)!.Transform.GetChild(k - 1), cutAt);
            return;
        }

        vegetable.Transform.MoveX(GoneX, SlideTime).OnComplete(Come);
        var following = v == LastVegetable ? null : NextVegetable(v);
        if (following != null)
        {
            following.Transform.MoveX(0, SlideTime).Delay(SlideTime);
        }
        else
        {
            Board.Next.Required.Transform.MoveX(NextX, SlideTime).Delay(SlideTime);
            Board.Hand.Required.GetComponent<SpriteRenderer>()!.FadeTo(0, 0);
        }
        knife!.Transform.JumpTo(RestPlace, HopHeight, 1, RestHop);
        // It hops home in its resting look: held upright its handle would stand past the screen's edge.
        Look(0);
        var holder = Holder(v)!.Transform;
        holder.JumpTo(CollectionSpots[v], HopHeight, 1, RestHop);
        holder.ScaleTo(new Vector3(0.5f, 0.5f, 0), RestHop);
    }

    // The slice pops up where the knife came down and tumbles to its place in the row in
    // front, so each chop is seen to cut off a piece of its own.
    private static void PopSlice(Transform slice, Vector3 cutAt)
    {
        var place = slice.LocalPosition;
        slice.Position = cutAt;
        slice.ScaleTo(new Vector3(1, 1, 0), 0.2f);
        slice.LocalJumpTo(place, SliceHop, 1, ChopHop);
    }

    /// <summary>The cut vegetable has slid away: the knife is the child's again.</summary>
    public void Come()
    {
        var fresh = (VegetableKnife)knife!.AddComponent(GetType());
        fresh._board = Board;
        Look(0);
        Board.Flowers.Required.GetComponent<ParticleSystem>()!.Play();
        Board.Done.Play();
    }

    // ---- the chop handlers, each run by the end of the knife's previous hop ----

    public void New() => Chop(Veg.Carrot, 1);
    public void New1() => Chop(Veg.Carrot, 2);
    public void New2() => Chop(Veg.Carrot, 3);
    public void New3() => Chop(Veg.Carrot, 4);
    public void New4() => Chop(Veg.Carrot, 5);

    public void Onion() => Chop(Veg.Onion, 1);
    public void Onion1() => Chop(Veg.Onion, 2);
    public void Onion2() => Chop(Veg.Onion, 3);
    public void Onion3() => Chop(Veg.Onion, 4);
    public void Onion4() => Chop(Veg.Onion, 5);

    public void Kiwi() => Chop(Veg.Kiwi, 1);
    public void Kiwi1() => Chop(Veg.Kiwi, 2);
    public void Kiwi2() => Chop(Veg.Kiwi, 3);
    public void Kiwi3() => Chop(Veg.Kiwi, 4);
    public void Kiwi4() => Chop(Veg.Kiwi, 5);

    public void Red() => Chop(Veg.Red, 1);
    public void Red1() => Chop(Veg.Red, 2);
    public void Red2() => Chop(Veg.Red, 3);
    public void Red3() => Chop(Veg.Red, 4);
    public void Red4() => Chop(Veg.Red, 5);

    public void Yellow() => Chop(Veg.Yellow, 1);
    public void Yellow1() => Chop(Veg.Yellow, 2);
    public void Yellow2() => Chop(Veg.Yellow, 3);
    public void Yellow3() => Chop(Veg.Yellow, 4);
    public void Yellow4() => Chop(Veg.Yellow, 5);

    public void Tomato() => Chop(Veg.Tomato, 1);
    public void Tomato1() => Chop(Veg.Tomato, 2);
    public void Tomato2() => Chop(Veg.Tomato, 3);
    public void Tomato3() => Chop(Veg.Tomato, 4);
    public void Tomato4() => Chop(Veg.Tomato, 5);

    private Action[][] Chops => _chops ??= new[]
    {
        new Action[] { New, New1, New2, New3, New4 },
        new Action[] { Onion, Onion1, Onion2, Onion3, Onion4 },
        new Action[] { Kiwi, Kiwi1, Kiwi2, Kiwi3, Kiwi4 },
        new Action[] { Red, Red1, Red2, Red3, Red4 },
        new Action[] { Yellow, Yellow1, Yellow2, Yellow3, Yellow4 },
        new Action[] { Tomato, Tomato1, Tomato2, Tomato3, Tomato4 },
    };

    // ---- helpers ----

    private void HopTo(float x, float duration, Action then) =>
        knife!.Transform.JumpTo(new Vector3(x, CutY, 0), HopHeight, 1, duration).OnComplete(then);

    private void Look(int slice)
    {
        var sprites = Board.Cutting?.Slice;
        var renderer = (knife ?? GameObject).GetComponent<SpriteRenderer>();
        if (renderer != null && sprites != null && slice < sprites.Length) renderer.Sprite = sprites[slice];
    }

    private GameObject? Vegetable(int v) => v switch
    {
        Veg.Carrot => carrot, Veg.Onion => onion, Veg.Kiwi => kiwi, Veg.Red => red, Veg.Yellow => yellow, Veg.Tomato => tomato, _ => null,
    };

    private GameObject? Holder(int v) => v switch
    {
        Veg.Carrot => gameo, Veg.Onion => gameo1, Veg.Kiwi => gameo2, Veg.Red => gameo3, Veg.Yellow => gameo4, Veg.Tomato => gameo5, _ => null,
    };

    // The next vegetable in the queue that the scene has (absent ones are passed over).
    private GameObject? NextVegetable(int v)
    {
        for (int i = v + 1; i <= LastVegetable; i++)
            if (Vegetable(i) != null) return Vegetable(i);
        return null;
    }

    // What the knife finds by name on its board. A board may hold fewer vegetables (the
    // Mexican one has three): the absent ones and their holders are passed over.
    private sealed class BoardObjects
    {
        public readonly NamedObject Sound = new("Cut");
        public readonly NamedObject Knife = new(KnifeName);
        public readonly NamedObject[] Vegetables = VegetableNames.Select(n => new NamedObject(n, optional: true)).ToArray();
        public readonly NamedObject[] Holders = HolderNames.Select(n => new NamedObject(n, optional: true)).ToArray();
        public readonly NamedObject Next = new("next");
        public readonly NamedObject Hand = new("hand");
        public readonly NamedObject Flowers = new("flower_partilces");
        public readonly NamedObject Done = new("Part");
        private Cutting? _cutting;

        /// <summary>The board's controller, with the knife's two looks.</summary>
        public Cutting? Cutting => NamedObject.OfType(ref _cutting);
    }
}
