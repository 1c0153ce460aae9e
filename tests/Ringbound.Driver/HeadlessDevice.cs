using Microsoft.Extensions.Logging.Abstractions;

namespace Ringbound.Driver;

/// <summary>A player's machine without a window. Start games on it one after another, as he would.</summary>
public sealed class HeadlessDevice : ICredentials, IAudioOutput, IStoreKeeper
{
    public LocalStore Store { get => Folder?.Store ?? field; init; } = new();

    /// <summary>Keeps the store in a folder on the disk, as the desktop does, in place of this device's own lists.</summary>
    public StoreFile? Folder { get; init; }
    public Random Random { get; init; } = new(1);
    public Language Language { get; init; } = Language.English;
    public string Identifier { get; init; } = Guid.NewGuid().ToString("N");
    public IBackend Backend { get; set; } = new FakeBackend();
    public GameSettings Settings { get; } = new();
    public string? Password { get; set; }

    public List<AudioClip> PlayedSounds { get; } = [];

    /// <summary>The stores kept aside, oldest first; every one, unlike a <see cref="Folder"/>.</summary>
    public List<LocalStore> SetAside { get; } = [];

    /// <summary>A full disk: the store is not written, and nothing can be set aside.</summary>
    public bool IsFull { get; set; }

    /// <summary>What a kill would leave of the store: the last copy that the game had saved at once.</summary>
    public LocalStore OnDisk { get; private set; } = new();

    bool IStoreKeeper.IsFailing => IsFull;
    public List<string> OpenedPages { get; } = [];

    /// <summary>Without one, no page opens.</summary>
    public bool HasBrowser { get; init; } = true;

    public HeadlessGame StartAtTitle() => new(this, new TitleScene(Services()));

    /// <summary>Skips the login, as a boxer who is past the help pages.</summary>
    /// <param name="prepare">Sets the stored values to start from.</param>
    public HeadlessGame StartInGym(Action<LocalStore>? prepare = null)
    {
        if (!Store.Contains(Stored.UserID))
        {
            Store[Stored.UserID] = FakeBackend.AccountId;
            Store[Stored.UserNickName] = Store[Stored.playerName] = "Rookie";
            Store[Stored.playTime] = 5;
            Boxers.OwedNothing(Store);
            Password = "left hook";
        }
        Store[Stored.LanguageSetting] = (int)Language;
        prepare?.Invoke(Store);
        return new HeadlessGame(this, new MainScene(Services()));
    }

    bool IStoreKeeper.TrySaveNow()
    {
        if (IsFull)
            return false;
        OnDisk = Store.Copy();
        return true;
    }

    bool IStoreKeeper.TrySetAside(LocalStore store, params IReadOnlyCollection<StoredValue> notOwned)
    {
        if (IsFull)
            return false;
        SetAside.Add(store.Copy());
        return true;
    }

    void IAudioOutput.Play(AudioSource source, AudioClip clip) => PlayedSounds.Add(clip);

    void IAudioOutput.Stop(AudioSource source)
    {
    }

    /// <summary>The device as a scene sees it.</summary>
    public Device Boot() => new()
    {
        Store = Store,
        Credentials = this,
        Keeper = Folder ?? (IStoreKeeper)this,
        Audio = this,
        Random = Random,
        Log = NullLogger.Instance,
        SystemLanguage = Language,
        Identifier = Identifier,
        OpenWebPage = address =>
        {
            if (HasBrowser)
                OpenedPages.Add(address);
            return HasBrowser;
        },
    };

    GameServices Services() => new(Boot(), Backend, Settings);
}
