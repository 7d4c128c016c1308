/*
 * Carries one ingredient from press to completion, driven by switches and timings set as public
 * fields. A press saves the grab offset and applies the pick-up effects; a release either undoes
 * them and sends the item home, or turns the collider off and starts the coroutine for its kind.
 * Each coroutine paces itself with timed waits that must match the tweens it has started, using
 * the shared steps at the end of the class for tilt, bowl layer, particles and sound. The tapped
 * tray skips this path and counts its taps instead. Both ways end in CompleteCheck, whose latch
 * lets the hand-over happen once.
 */
using System.Collections;
using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// One ingredient the child adds to the bowl: a milk jug, a bowl of flour or powder, a salt or
/// sugar shaker, or a tray of butter, set up entirely by the scene. It is dragged over the bowl
/// and let go inside the drop rectangle; then it plays the activity of its kind (tilt or turn
/// over at the pouring spot, the bowl's layer slides in or grows, sound and particles), turns
/// back, and completes: it returns home or leaves the screen and tells the scene. The tapped
/// butter tray is not dragged: each tap throws one piece into the bowl.
/// </summary>
[Requires(typeof(BoxCollider2D))]
public sealed class MixingItems : DragFollow
{
    /// <summary>
    /// Chooses the coroutine on a drop: Butter takes the default branch to Tray, while ButterClick
    /// never gets there because OnRelease tests Tapped first.
    /// </summary>
    public enum objItemTypes { Liquied = 0, PowderBowl = 1, SaltandSuger = 2, Butter = 3, ButterClick = 4 }
    public enum MouseType { mouseDrag = 0, mouseUp = 1 }
    /// <summary>
    /// Selects how a layer changes. For powder, selectMoveScale also decides how long the pouring
    /// lasts.
    /// </summary>
    public enum ItemMoveOrScale { itemScale = 0, ItemMove = 1, none = 2 }
    public enum OnCompleteCall { ItemCall = 0, MethodCall = 1, none = 2 }

    public const float ReturnTime = 0.4f;

    public CustomEvent onEvent1 = new();
    public CustomEvent onEvent2 = new();
    public CustomEvent onEvent3 = new();
    public CustomEvent onEvent4 = new();
    public objItemTypes ItemsType;
    public MouseType mouseType;
    public ItemMoveOrScale selectMoveScale;
    public ItemMoveOrScale selectMoveScaledown;
    public OnCompleteCall onCompleteCall;
    public bool isIAmFirst;
    public bool ItemScaleToHint;
    public bool isObjectHaveShadow;
    public GameObject Shadow;
    public bool isChangeObjectImage;
    public Sprite[] ChangeImage;
    public bool isOnDownSoundPlay;
    public AudioClip mouseDownItemSound;
    public bool isObjectItemOffonDown;
    public GameObject DownObjectOff;
    /// <summary>
    /// Each area holds a low and a high bound, not a point: XArea.X is the left limit and XArea.Y
    /// the right one. With XArea (-1, 2), a release at x = 0 can count and one at x = 2 cannot.
    /// </summary>
    public Vector2 XArea;
    public Vector2 YArea;
    public bool isItemPosAreaObject;
    public GameObject itemposAreaObj;
    /// <summary>
    /// The pouring spot when no area object is used. Shaker lowers its Y by 1 as it runs, so the
    /// field doesn't keep the value the scene gave it.
    /// </summary>
    public Vector2 ItemPositionInArea;
    public Ease InAreaEase = Ease.OutQuad;
    /// <summary>
    /// Home, in local coordinates: the target of the entrance, of a missed drop and of a completion
    /// that stays on screen.
    /// </summary>
    public Vector3 ItemOldPosToGoBack;
    public Ease BackEase = Ease.OutQuad;
    public bool isrotateLeft;
    /// <summary>
    /// The whole vector is added when tilting, but only Z is used for turning back.
    /// </summary>
    public Vector3 itemRotateValue;
    public bool isChangeInJug;
    public bool isPlayJugAnimation;
    public Animator JugAnim;
    public string jugAnimBool;
    public Sprite[] ChangeSpriteofItem;
    public bool isItemLayerUp;
    public GameObject BowlItemLayerToScaleup;
    /// <summary>
    /// More than the growing time of the layer: it is also how long the jug and the shaker pour,
    /// the base of the jug's frame rate, and the particle duration for each kind that uses
    /// particles.
    /// </summary>
    public float scaleUpTime = 2f;
    public Ease scaleupEase = Ease.OutQuad;
    public GameObject BowlItemLayerToMove;
    public Vector3 ItemMovePosition;
    public float moveupTime = 2f;
    public Ease moveupEase = Ease.OutQuad;
    public GameObject BowlItemLayerToMovedown;
    public Vector3 ItemMovePositiondown;
    public float movedowntime = 2f;
    public Ease movedownEase = Ease.OutQuad;
    public bool isItemLayerDown;
    public GameObject PowderItemLayerDown;
    public float scaleDownTime = 2f;
    public Ease scaleDownEase = Ease.OutQuad;
    public bool IsClickAble;
    public GameObject bowlForParent;
    public GameObject[] TryeButterPiece;
    public bool isTraySpriteReq;
    public Sprite[] traySprites;
    /// <summary>
    /// Index of the next piece to throw as well as the tap count; a starting value above 0 skips
    /// that many pieces.
    /// </summary>
    public int totalClicks;
    public bool isParticlePlay;
    public bool isPlayLayerAnim;
    public GameObject ItemParticle;
    public bool isItemSoundPlay;
    public AudioClip ItemSound;
    public bool OutFromScreen;
    public int ToolBarItems = 1;
    public string ToolBarsText;

    /// <summary>The drag depth (never assigned) and the grab offset of the last press, as the core keeps them.</summary>
    [NonSerialized] public Vector3 screenPoint;
    [NonSerialized] public Vector3 offset;

    public GameObject reciverObject;
    public string MethodName;
    public GameObject nextItem;
    public Vector3 itemPos;
    public ParticleSystem partic;
    public bool isEndParticlePlay;
    public AudioClip endSound;
    public bool isPlaySoundOnEndActivity;
    public bool isLiquied;
    /// <summary>
    /// Latch of CompleteCheck. Nothing in this class clears it, so an item completes once in its
    /// life.
    /// </summary>
    [NonSerialized] public bool oneTimeonly;
    [NonSerialized] public bool SpoonFill;
    [NonSerialized] public bool isinRect;
    public bool IsWorldScale;

    protected override bool ShowsCursorOnPress => true;

    private bool Tapped => ItemsType == objItemTypes.ButterClick;

    // ---- coming into play ----

    protected override void Start()
    {
        if (isIAmFirst) Transform.LocalMoveTo(ItemOldPosToGoBack, 1f).Delay(0.5f).Ease(BackEase);
        // An endless pulse between the starting scale and 0.1 more, for example 1 to 1.1 and back,
        // until the first press.
        if (ItemScaleToHint)
        {
            var s = Transform.LocalScale;
            Transform.ScaleTo(new Vector3(s.X + 0.1f, s.Y + 0.1f, 0), 1f).Ease(Ease.InCirc).Loops(-1, LoopType.Yoyo);
        }
        // Only the pouring and press clips are checked here; PlayOnce adds a source later if just
        // an end sound is set.
        if ((ItemSound != null || mouseDownItemSound != null) && GetComponent<AudioSource>() == null) AddComponent<AudioSource>();
        // The button goes on the parent of the first piece, so the pieces must already lie under
        // their tray when this runs. An existing button is reused and pointed at OnClickAddButter.
        if (IsClickAble && TryeButterPiece is { Length: > 0 } && TryeButterPiece[0].Transform.Parent is { } tray)
        {
            var button = tray.GameObject.GetComponent<SpriteButton>() ?? tray.GameObject.AddComponent<SpriteButton>();
            button.TargetObject = tray.GameObject;
            button.ReleaseMessage = nameof(OnClickAddButter);
        }
    }

    // ---- the finger ----

    protected override void OnPress()
    {
        offset = Offset;
        if (ItemScaleToHint) GameObject.PauseTweens(); // the hint pulse stops for good
        if (isObjectHaveShadow) Shadow.Transform.ScaleTo(Vector3.Zero, 0.2f).Ease(Ease.InBack);
        // Picture 1 is the held look and picture 0 the resting one, which a missed drop puts back;
        // the array needs both.
        if (isChangeObjectImage) SetSprite(ChangeImage[1]);
        if (isObjectItemOffonDown) DownObjectOff.SetActive(false);
        if (isOnDownSoundPlay) PlayOnce(mouseDownItemSound);
        onEvent1.Invoke();
    }

    protected override bool AllowMove(ref Vector3 target)
    {
        // The tapped tray stays where it is; the step still counts as a move.
        if (Tapped) target = Transform.Position;
        return true;
    }

    /// <summary>
    /// onEvent2 fires on a drop, on a miss and for the tapped tray alike, so a listener can't tell
    /// from it whether the ingredient went in.
    /// </summary>
    protected override void OnRelease()
    {
        if (!Tapped)
        {
            if (InDropArea(Transform.Position))
            {
                // Off before the activity begins, and this class doesn't turn it on again, so an
                // item that has gone home after its drop keeps its collider off.
                GetComponent<Collider>().Enabled = false;
                StartCoroutine(ItemsType switch
                {
                    objItemTypes.Liquied => Jug(),
                    objItemTypes.PowderBowl => Powder(),
                    objItemTypes.SaltandSuger => Shaker(),
                    _ => Tray(),
                });
                onEvent2.Invoke();
                return;
            }
            // A miss undoes what OnPress did. The shadow waits ReturnTime, the length of the trip
            // home, so it grows back only once the item has landed.
            Transform.LocalMoveTo(ItemOldPosToGoBack, ReturnTime).Ease(BackEase);
            if (isObjectHaveShadow) Shadow.Transform.ScaleTo(Vector3.One, 0.2f).Ease(Ease.InBack).Delay(ReturnTime);
            if (isChangeObjectImage) SetSprite(ChangeImage[0]);
            if (isObjectItemOffonDown) DownObjectOff.SetActive(true);
        }
        onEvent2.Invoke();
    }

    /// <summary>Strictly inside the drop rectangle: a release on its edge is not a drop.</summary>
    public bool InDropArea(Vector3 p) => XArea.X < p.X && p.X < XArea.Y && YArea.X < p.Y && p.Y < YArea.Y;

    // ---- the activities ----

    private IEnumerator Jug()
    {
        TiltToSpot();
        if (isPlayJugAnimation) JugAnim.SetBool(jugAnimBool, true);
        else
        {
            SetSprite(ChangeSpriteofItem[0]);
            // Runs beside this coroutine, so the frames start changing during the tilt and not
            // after the one-second wait below.
            StartCoroutine(JugFrames());
        }
        // The tilt takes 1 s; sound, particles and layer must not start before the jug is over the
        // bowl.
        yield return new WaitForSeconds(1f);
        PourSound();
        ParticlesOn();
        BowlLayer();
        yield return new WaitForSeconds(scaleUpTime);
        ParticlesOff();
        yield return new WaitForSeconds(0.5f);
        if (!isPlayJugAnimation) SetSprite(ChangeSpriteofItem[^1]);
        TurnBack(isrotateLeft);
        CompleteCheck();
    }

    // The jug's own pouring frames between the first and the last.
    private IEnumerator JugFrames()
    {
        // With 4 sprites and scaleUpTime 2 the step is 0.5 s: sprite 1 shows at 0.5 s and sprite 2
        // at 1 s. Jug itself sets the first and the last, so with one or two sprites the loop does
        // nothing.
        int n = ChangeSpriteofItem.Length;
        for (int i = 1; i <= n - 2; i++)
        {
            yield return new WaitForSeconds(scaleUpTime / n);
            SetSprite(ChangeSpriteofItem[i]);
        }
    }

    private IEnumerator Powder()
    {
        TiltToSpot();
        yield return new WaitForSeconds(1f);
        PourSound();
        // Empties the ingredient's own container, by sliding its layer or shrinking it to nothing,
        // while BowlLayer fills the mixing bowl.
        if (selectMoveScaledown == ItemMoveOrScale.ItemMove && BowlItemLayerToMovedown != null)
            BowlItemLayerToMovedown.Transform.LocalMoveTo(ItemMovePositiondown, movedowntime).Ease(movedownEase);
        else if (selectMoveScaledown == ItemMoveOrScale.itemScale && isItemLayerDown && PowderItemLayerDown != null)
            PowderItemLayerDown.Transform.ScaleTo(Vector3.Zero, scaleDownTime).Ease(scaleDownEase);
        BowlLayer();
        // Raised only when the bowl layer is set to grow; a sliding layer doesn't raise it.
        if (selectMoveScale == ItemMoveOrScale.itemScale && isItemLayerUp) onEvent3.Invoke();
        ParticlesOn();
        // The wait follows the tween BowlLayer has just started, so the particles last as long as
        // the layer moves or grows. With none there is no wait.
        switch (selectMoveScale)
        {
            case ItemMoveOrScale.ItemMove: yield return new WaitForSeconds(moveupTime); break;
            case ItemMoveOrScale.itemScale: yield return new WaitForSeconds(scaleUpTime); break;
        }
        ParticlesOff();
        yield return new WaitForSeconds(0.2f);
        // Takes back the Z tilt whatever isrotateLeft says, and the full second is waited out so
        // that the bowl is upright before CompleteCheck sends it away.
        Transform.RotateBy(new Vector3(0, 0, -itemRotateValue.Z), 1f);
        yield return new WaitForSeconds(1f);
        CompleteCheck();
        onEvent4.Invoke();
    }

    private IEnumerator Shaker()
    {
        // Turns to an absolute 180 degrees and ignores itemRotateValue, which is why the end of
        // this method can turn to zero instead of undoing an amount.
        Transform.RotateTo(new Vector3(0, 0, 180), 1f);
        Transform.LocalMoveTo(PouringSpot(), 0.5f);
        yield return new WaitForSeconds(1f);
        Vector3 target;
        if (isItemPosAreaObject)
        {
            var spot = itemposAreaObj.Transform.Position;
            // Lowers the area object itself and leaves it there. From y = 2 the shaker swings
            // between 2 and 1, and the object stays at 1.
            itemposAreaObj.Transform.Position = new Vector3(spot.X, spot.Y - 1f, 0);
            target = itemposAreaObj.Transform.Position;
        }
        else
        {
            ItemPositionInArea.Y -= 1f;
            target = new Vector3(ItemPositionInArea.X, ItemPositionInArea.Y, 0);
        }
        // Eight rounds there and back: it ends where it started.
        Transform.LocalMoveTo(target, 0.35f).Loops(8, LoopType.Yoyo).Ease(Ease.InCirc);
        PourSound();
        ParticlesOn();
        BowlLayer();
        yield return new WaitForSeconds(scaleUpTime);
        ParticlesOff();
        yield return new WaitForSeconds(0.2f);
        Transform.RotateTo(Vector3.Zero, 0.5f);
        CompleteCheck();
    }

    private IEnumerator Tray()
    {
        TiltToSpot();
        yield return new WaitForSeconds(1f);
        // Pieces go one at a time, half a second each: three pieces take 1.5 s, and the tray
        // starts back 2 s after that. The parent is changed first so that the random landing point
        // is relative to the bowl.
        foreach (var piece in TryeButterPiece)
        {
            piece.Transform.SetParent(bowlForParent.Transform, true);
            var to = new Vector3(Rand.Range(-0.7f, 1f), Rand.Range(-0.1f, 0.3f), 0);
            piece.Transform.LocalMoveTo(to, 0.5f);
            yield return new WaitForSeconds(0.5f);
        }
        yield return new WaitForSeconds(2f);
        TurnBack(isrotateLeft);
        CompleteCheck();
    }

    /// <summary>The tapped tray: each tap throws the next piece; the tap after the last one sends the tray off.</summary>
    public void OnClickAddButter()
    {
        // With three pieces, taps one to three throw pieces 0, 1 and 2, and the fourth sends the
        // tray off. A missing or empty array counts as 0, so the first tap already completes.
        int t = totalClicks, n = TryeButterPiece?.Length ?? 0;
        if (t >= n)
        {
            if (GetComponent<SpriteButton>() is { } button) button.Enabled = false;
            Transform.LocalMoveTo(new Vector3(50, 50, 50), 0.5f);
            CompleteCheck();
            return;
        }
        var piece = TryeButterPiece[t];
        piece.Transform.PunchScale(new Vector3(0.05f), 0.5f, 2, 1f);
        // A copy flies while the piece itself stays in the tray with its picture switched off, so
        // the array and the tray's children remain as they were.
        var copy = Instantiate(piece, Transform.Position, Quaternion.Identity);
        copy.Transform.SetParent(bowlForParent.Transform, true);
        var to = new Vector3(Rand.Range(-1f, 1f), Rand.Range(-0.5f, 0.5f), 0);
        copy.Transform.LocalJumpTo(to, 2f, 1, 0.5f);
        if (piece.GetComponent<SpriteRenderer>() is { } sprite) sprite.Enabled = false;
        totalClicks = t + 1;
    }

    // ---- the completion ----

    /// <summary>Once only: home or off screen, then the message or the next item, the burst and the sound.</summary>
    public void CompleteCheck()
    {
        // The emptied tray could be tapped again, and a second pass would repeat the message or
        // the next item's entrance.
        if (oneTimeonly) return;
        oneTimeonly = true;
        if (OutFromScreen)
        {
            // Stops tweens still running on the item, such as the turn back Jug has just begun,
            // before the exit move starts.
            GameObject.PauseTweens();
            Transform.LocalMoveX(10f, 0.5f);
        }
        else
        {
            Transform.LocalMoveTo(ItemOldPosToGoBack, 0.5f).Ease(BackEase);
        }
        // The receiver is told at once, while this item is still moving; the next item waits 1 s,
        // longer than the 0.5 s this one needs to clear the way. With none, nobody is told.
        switch (onCompleteCall)
        {
            case OnCompleteCall.MethodCall:
                reciverObject.SendMessage(MethodName);
                break;
            case OnCompleteCall.ItemCall:
                nextItem.Transform.LocalMoveTo(itemPos, 1f).Delay(1f);
                break;
        }
        if (isEndParticlePlay) partic.Play();
        if (isPlaySoundOnEndActivity) PlayOnce(endSound);
    }

    // ---- shared steps ----

    private Vector3 PouringSpot() => isItemPosAreaObject
        ? itemposAreaObj.Transform.Position
        : new Vector3(ItemPositionInArea.X, ItemPositionInArea.Y, 0);

    /// <summary>
    /// The item reaches the spot after 0.5 s but needs 1 s to tilt, so callers wait the longer time
    /// before pouring.
    /// </summary>
    private void TiltToSpot()
    {
        Transform.RotateBy(itemRotateValue, 1f);
        Transform.LocalMoveTo(PouringSpot(), 0.5f);
    }

    private void TurnBack(bool left) =>
        Transform.RotateBy(new Vector3(0, 0, left ? -itemRotateValue.Z : itemRotateValue.Z), 1f);

    /// <summary>
    /// The choice alone is not enough: sliding also needs its layer object, and growing needs both
    /// isItemLayerUp and its object. Otherwise the bowl is left as it is.
    /// </summary>
    private void BowlLayer()
    {
        switch (selectMoveScale)
        {
            case ItemMoveOrScale.ItemMove when BowlItemLayerToMove != null:
                BowlItemLayerToMove.Transform.LocalMoveTo(ItemMovePosition, moveupTime).Ease(moveupEase);
                break;
            case ItemMoveOrScale.itemScale when isItemLayerUp && BowlItemLayerToScaleup != null:
                BowlItemLayerToScaleup.Transform.ScaleTo(Vector3.One, scaleUpTime).Ease(scaleupEase);
                break;
        }
    }

    private ParticleSystem Particles => ItemParticle?.GetComponent<ParticleSystem>();

    private void ParticlesOn()
    {
        if (!isParticlePlay || Particles is not { } p) return;
        // Set before Play so that the emission is as long as the pouring time the scene chose.
        p.Duration = scaleUpTime;
        p.Play();
    }

    private void ParticlesOff()
    {
        if (isParticlePlay) Particles?.Stop();
    }

    private void PourSound()
    {
        if (isItemSoundPlay) PlayOnce(ItemSound);
    }

    private void PlayOnce(AudioClip clip)
    {
        // An unset clip is silently skipped, so callers need to check only their own switch.
        if (clip == null) return;
        (GetComponent<AudioSource>() ?? AddComponent<AudioSource>()).PlayOneShot(clip);
    }

    private void SetSprite(Sprite sprite)
    {
        if (GetComponent<SpriteRenderer>() is { } r) r.Sprite = sprite;
    }
}
