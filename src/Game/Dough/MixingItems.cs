using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// One ingredient the child adds to the bowl: a milk jug, a bowl of flour or powder, a salt or
/// sugar shaker, or a tray of butter, set up entirely by the scene. It is dragged over the bowl
/// and let go inside the drop rectangle; then it plays the activity of its kind, and completes:
/// it returns home or leaves the screen and tells the scene. The tapped butter tray is not
/// dragged: each tap throws one piece into the bowl.
///
/// This component holds the settings and the state, the handling of the finger and the
/// completion; each kind's rules live in a class of their own: <see cref="JugPour"/>,
/// <see cref="PowderPour"/> and <see cref="ShakerPour"/> (the pouring kinds, over
/// <see cref="PouringKind"/>), <see cref="TrayDrop"/> (the tipped tray) and
/// <see cref="TrayTap"/> (the tapped tray).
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

    // Told at the end of the press (1) and of the release (2), at the powder's grow (3) and its very end (4).
    public CustomEvent onEvent1 = new();
    public CustomEvent onEvent2 = new();
    public CustomEvent onEvent3 = new();
    public CustomEvent onEvent4 = new();
    // The kind, how the bowl's layer and the powder's own heap go, and what the completion does.
    public objItemTypes ItemsType;
    public MouseType mouseType; // nothing reads it
    public ItemMoveOrScale selectMoveScale;
    public ItemMoveOrScale selectMoveScaledown;
    public OnCompleteCall onCompleteCall;
    // Coming into play, and the look and sound while held.
    public bool isIAmFirst;
    public bool ItemScaleToHint;
    public bool isObjectHaveShadow;
    public GameObject? Shadow;
    public bool isChangeObjectImage;
    public Sprite[] ChangeImage = Array.Empty<Sprite>();
    public bool isOnDownSoundPlay;
    public AudioClip? mouseDownItemSound;
    public bool isObjectItemOffonDown;
    public GameObject? DownObjectOff;
    // The drop rectangle (world x and y ranges) and the pouring spot.
    public Vector2 XArea;
    public Vector2 YArea;
    public bool isItemPosAreaObject;
    public GameObject? itemposAreaObj;
    public Vector2 ItemPositionInArea;
    public Ease InAreaEase = Ease.OutQuad; // nothing reads it
    // Home, and the tilt the jug, the powder bowl and the tipped tray pour with.
    public Vector3 ItemOldPosToGoBack;
    public Ease BackEase = Ease.OutQuad;
    public bool isrotateLeft;
    public Vector3 itemRotateValue;
    // The jug's own pouring (JugPour).
    public bool isChangeInJug; // nothing reads it
    public bool isPlayJugAnimation;
    public Animator? JugAnim;
    public string? jugAnimBool;
    public Sprite[] ChangeSpriteofItem = Array.Empty<Sprite>();
    // The bowl's layer, grown or slid in; scaleUpTime also times the pour.
    public bool isItemLayerUp;
    public GameObject? BowlItemLayerToScaleup;
    public float scaleUpTime = 2f;
    public Ease scaleupEase = Ease.OutQuad;
    public GameObject? BowlItemLayerToMove;
    public Vector3 ItemMovePosition;
    public float moveupTime = 2f;
    public Ease moveupEase = Ease.OutQuad;
    // The powder bowl's own heap, slid away or shrunk (PowderPour).
    public GameObject? BowlItemLayerToMovedown;
    public Vector3 ItemMovePositiondown;
    public float movedowntime = 2f;
    public Ease movedownEase = Ease.OutQuad;
    public bool isItemLayerDown;
    public GameObject? PowderItemLayerDown;
    public float scaleDownTime = 2f;
    public Ease scaleDownEase = Ease.OutQuad;
    // The trays (TrayDrop, TrayTap); totalClicks counts the taps.
    public bool IsClickAble;
    public GameObject? bowlForParent;
    public GameObject[] TryeButterPiece = Array.Empty<GameObject>();
    public bool isTraySpriteReq; // nothing reads it
    public Sprite[] traySprites = Array.Empty<Sprite>(); // nothing reads it
    public int totalClicks;
    // While pouring: particles and sound.
    public bool isParticlePlay;
    public bool isPlayLayerAnim; // nothing reads it
    public GameObject? ItemParticle;
    public bool isItemSoundPlay;
    public AudioClip? ItemSound;
    // The completion.
    public bool OutFromScreen;
    public int ToolBarItems = 1; // nothing reads it
    public string? ToolBarsText; // nothing reads it

    /// <summary>The drag depth (never assigned) and the grab offset of the last press, as the core keeps them.</summary>
    [NonSerialized] public Vector3 screenPoint;
    [NonSerialized] public Vector3 offset;

    // The completion's message or next item, its burst and its sound.
    public GameObject? reciverObject;
    public string? MethodName;
    public GameObject? nextItem;
    public Vector3 itemPos;
    public ParticleSystem? partic;
    public bool isEndParticlePlay;
    public AudioClip? endSound;
    public bool isPlaySoundOnEndActivity;
    public bool isLiquied; // nothing reads it
    [NonSerialized] public bool oneTimeonly;
    [NonSerialized] public bool SpoonFill; // nothing reads it
    [NonSerialized] public bool isinRect; // nothing reads it
    public bool IsWorldScale; // nothing reads it

    protected override bool ShowsCursorOnPress => true;

    private bool Tapped => ItemsType == objItemTypes.ButterClick;

    // ---- coming into play ----

    protected override void Start()
    {
        if (isIAmFirst) Transform.LocalMoveTo(ItemOldPosToGoBack, 1f).Delay(0.5f).Ease(BackEase);
        if (ItemScaleToHint)
        {
            var s = Transform.LocalScale;
            Transform.ScaleTo(new Vector3(s.X + 0.1f, s.Y + 0.1f, 0), 1f).Ease(Ease.InCirc).Loops(-1, LoopType.Yoyo);
        }
        if ((ItemSound != null || mouseDownItemSound != null) && GetComponent<AudioSource>() == null) AddComponent<AudioSource>();
        if (IsClickAble) new TrayTap(this).AttachButton();
    }

    // ---- the finger ----

    protected override void OnPress()
    {
        offset = Offset;
        if (ItemScaleToHint) GameObject.PauseTweens(); // the hint pulse stops for good
        if (isObjectHaveShadow) Shadow?.Transform.ScaleTo(Vector3.Zero, 0.2f).Ease(Ease.InBack);
        if (isChangeObjectImage) SetSprite(ChangeImage[1]);
        if (isObjectItemOffonDown) DownObjectOff?.SetActive(false);
        if (isOnDownSoundPlay) PlayOnce(mouseDownItemSound);
        onEvent1.Invoke();
    }

    protected override bool AllowMove(ref Vector3 target)
    {
        // The tapped tray stays where it is; the step still counts as a move.
        if (Tapped) target = Transform.Position;
        return true;
    }

    protected override void OnRelease()
    {
        if (!Tapped)
        {
            if (InDropArea(Transform.Position))
            {
                GetComponent<Collider>()!.Enabled = false; // the item requires its collider
                StartCoroutine(IngredientKind.For(this).Activity());
                onEvent2.Invoke();
                return;
            }
            Transform.LocalMoveTo(ItemOldPosToGoBack, ReturnTime).Ease(BackEase);
            if (isObjectHaveShadow) Shadow?.Transform.ScaleTo(Vector3.One, 0.2f).Ease(Ease.InBack).Delay(ReturnTime);
            if (isChangeObjectImage) SetSprite(ChangeImage[0]);
            if (isObjectItemOffonDown) DownObjectOff?.SetActive(true);
        }
        onEvent2.Invoke();
    }

    /// <summary>Strictly inside the drop rectangle: a release on its edge is not a drop.</summary>
    public bool InDropArea(Vector3 p) => XArea.X < p.X && p.X < XArea.Y && YArea.X < p.Y && p.Y < YArea.Y;

    /// <summary>The tapped tray's tap (its button calls it by name): see <see cref="TrayTap"/>.</summary>
    public void OnClickAddButter() => new TrayTap(this).Tap();

    // ---- the completion ----

    /// <summary>Once only: home or off screen, then the message or the next item, the burst and the sound.</summary>
    public void CompleteCheck()
    {
        if (oneTimeonly) return;
        oneTimeonly = true;
        if (OutFromScreen)
        {
            GameObject.PauseTweens();
            Transform.LocalMoveX(10f, 0.5f);
        }
        else
        {
            Transform.LocalMoveTo(ItemOldPosToGoBack, 0.5f).Ease(BackEase);
        }
        switch (onCompleteCall)
        {
            case OnCompleteCall.MethodCall:
                if (MethodName != null) reciverObject?.SendMessage(MethodName);
                break;
            case OnCompleteCall.ItemCall:
                nextItem?.Transform.LocalMoveTo(itemPos, 1f).Delay(1f);
                break;
        }
        if (isEndParticlePlay) partic?.Play();
        if (isPlaySoundOnEndActivity) PlayOnce(endSound);
    }

    // ---- for the kinds ----

    /// <summary>Plays a clip once on the item's own audio source (made if missing).</summary>
    internal void PlayOnce(AudioClip? clip)
    {
        if (clip == null) return;
        (GetComponent<AudioSource>() ?? AddComponent<AudioSource>()).PlayOneShot(clip);
    }

    internal void SetSprite(Sprite sprite)
    {
        if (GetComponent<SpriteRenderer>() is { } r) r.Sprite = sprite;
    }
}
