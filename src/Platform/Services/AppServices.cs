using System.Diagnostics;

namespace PizzaPals.Platform;

/// <summary>
/// What the game asks of the system: quit, its own identifier, the cursor, and pages in the
/// browser or store. Only the app's own configured pages can be opened, and the opener gets
/// the address as one argument of a plain process start, never through a shell.
/// </summary>
public sealed class AppServices
{
    public const string DefaultIdentifier = "com.pizzapals.game";
    public const string DefaultStorePagePrefix = "https://play.google.com/store/apps/details?id=";

    public const string PrivacyPage = "privacy";
    public const string StorePage = "store";
    public const string Promo1Page = "promo1";
    public const string Promo2Page = "promo2";
    public const string Promo3Page = "promo3";

    private readonly Dictionary<string, string> _pages = new(StringComparer.Ordinal);
    private string _identifier = DefaultIdentifier;

    public AppServices(IProcessLauncher? launcher = null)
    {
        Launcher = launcher ?? new SystemProcessLauncher();
        SetPage(PrivacyPage, "https://pizzapals.example/privacy");
        SetPage(Promo1Page, StorePageOf("com.pizzapals.pancakes"));
        SetPage(Promo2Page, StorePageOf("com.pizzapals.icecream"));
        SetPage(Promo3Page, StorePageOf("com.pizzapals.cupcakes"));
    }

    public string ApplicationIdentifier
    {
        get => _identifier;
        set
        {
            ArgumentException.ThrowIfNullOrEmpty(value);
            _identifier = value;
        }
    }

    /// <summary>The store's details page address up to the identifier.</summary>
    public string StorePagePrefix { get; set; } = DefaultStorePagePrefix;

    /// <summary>The program that opens an address ("xdg-open" on Linux).</summary>
    public string Opener { get; set; } = DefaultOpener();

    public IProcessLauncher Launcher { get; set; }

    /// <summary>
    /// What stands between a tap and a page: given the opening, it runs it only once a grown-up
    /// has said yes. Null lets pages open at once; the game sets its gate for every app
    /// through <see cref="DefaultPageGate"/>.
    /// </summary>
    public Action<Action>? PageGate { get; set; }

    /// <summary>The gate of apps that set none of their own (the game's grown-ups' gate).</summary>
    public static Action<Action>? DefaultPageGate { get; set; }

    /// <summary>The grown-ups' gate in force (this app's own, else the default), or null where there is none.</summary>
    public Action<Action>? Gate => PageGate ?? DefaultPageGate;

    /// <summary>Told when a page the gate let through could not be opened (the game shows a small notice).</summary>
    public static Action? DefaultPageFailed { get; set; }

    /// <summary>Whether the opener is a program on PATH (absolute folders only; tests stand in their own machine).</summary>
    public Func<string, bool> OpenerExists { get; set; } = ProgramExists;

    /// <summary>Drag tools hide the system cursor while held; the host applies it to the window.</summary>
    public bool CursorVisible { get; set; } = true;

    /// <summary>The child's album of finished creations (keeps nothing until the host gives it a folder).</summary>
    public PictureAlbum Album { get; set; } = new();

    public bool QuitRequested { get; private set; }

    /// <summary>Raised once, on the first <see cref="Quit"/>.</summary>
    public event Action? Quitting;

    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        Log.Info("quit requested");
        Quitting?.Invoke();
    }

    public string StorePageOf(string applicationIdentifier) =>
        StorePagePrefix + Uri.EscapeDataString(applicationIdentifier ?? "");

    /// <summary>The game's own store page: the "store" page, which follows the identifier unless set.</summary>
    public string? OwnStorePage => PageAddress(StorePage);

    /// <summary>Names a page the game may open; the address must be an absolute http or https address.</summary>
    public void SetPage(string name, string address)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
            throw new ArgumentException($"page \"{name}\" needs an http or https address, not \"{address}\"", nameof(address));
        _pages[name] = address;
    }

    /// <summary>The address of a named page, or null when there is none.</summary>
    public string? PageAddress(string name)
    {
        if (name == null) return null;
        if (_pages.TryGetValue(name, out var address)) return address;
        return name == StorePage ? StorePageOf(ApplicationIdentifier) : null;
    }

    /// <summary>Every page the game may open, by name.</summary>
    public IReadOnlyDictionary<string, string> Pages
    {
        get
        {
            var all = new Dictionary<string, string>(_pages, StringComparer.Ordinal);
            all.TryAdd(StorePage, StorePageOf(ApplicationIdentifier));
            return all;
        }
    }

    /// <summary>
    /// Opens one of the app's pages, behind the grown-ups' gate when there is one: then true
    /// means the gate was shown, and the page opens only if it is passed.
    /// </summary>
    public bool OpenNamedPage(string name)
    {
        var address = PageAddress(name);
        if (address == null)
        {
            Log.Warning($"refused to open page \"{name}\": the app has no page of that name");
            return false;
        }
        var gate = Gate;
        if (gate == null) return OpenOrTell(address);
        gate(() => OpenOrTell(address));
        return true;
    }

    private bool OpenOrTell(string address)
    {
        bool opened = OpenPage(address);
        if (!opened) DefaultPageFailed?.Invoke();
        return opened;
    }

    /// <summary>
    /// Names a page that ships with the game as a file (the privacy statement), opened
    /// locally; the file must exist.
    /// </summary>
    public void SetLocalPage(string name, string file)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (string.IsNullOrEmpty(file) || !Path.IsPathRooted(file) || !File.Exists(file))
            throw new ArgumentException($"page \"{name}\" needs a file that exists, not \"{file}\"", nameof(file));
        _pages[name] = new Uri(Path.GetFullPath(file)).AbsoluteUri;
    }

    /// <summary>
    /// Opens an address that is exactly one of the app's pages; anything else is refused
    /// with a log line. A failing opener is logged, never thrown. True when the opener started.
    /// </summary>
    public bool OpenPage(string? address)
    {
        if (string.IsNullOrEmpty(address) || !Pages.Values.Contains(address, StringComparer.Ordinal))
        {
            Log.Warning($"refused to open \"{address}\": not one of the app's pages");
            return false;
        }
        if (string.IsNullOrEmpty(Opener) || !OpenerExists(Opener))
        {
            // A machine without a browser opener: say so once in the log, never in the child's face.
            Log.Warning($"cannot open \"{address}\": this machine has no page opener{(string.IsNullOrEmpty(Opener) ? "" : $" (\"{Opener}\" is not installed; on Linux it comes with xdg-utils)")}");
            return false;
        }

        var info = new ProcessStartInfo(Opener) { UseShellExecute = false };
        info.ArgumentList.Add(address);
        try
        {
            Launcher.Start(info);
            Log.Info($"opened \"{address}\" with {Opener}");
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"could not open \"{address}\" with {Opener}: {e.Message}");
            return false;
        }
    }

    private static bool ProgramExists(string program) => ProgramPath.Find(program) != null;

    private static string DefaultOpener() =>
        OperatingSystem.IsMacOS() ? "open"
        : OperatingSystem.IsWindows() ? "explorer.exe"
        : "xdg-open";
}
