using System.Security.Cryptography;
using System.Text.Json;
using Quorvale.Booting;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using R3;

namespace MenuScripts.Main.Currency.Saving;

/// <summary>
/// Loads the stars counter at start-up and writes the stars file after every change. A damaged file is moved aside
/// and the counter starts from 0, so that it still counts and the later start-up tasks still run. The subscriptions
/// are kept by the counter, which lives for the whole run; this start-up scene does not.
/// </summary>
public sealed class CurrencySaveManager : Boot
{
    public const string CurrencyFolder = "Currency";

    [Inject] private CurrencyContainer? _currencyContainer;
    [Inject] private PlatformServices? _platform;

    private CompositeDisposable? _disposables;
    private CurrencySaveSystem? _store;

    public override void Initialize()
    {
        var platform = _platform ?? throw new InvalidOperationException("The stars loader has no platform.");
        var container = Container;
        _store = new CurrencySaveSystem(platform.Data.GetSubfolder(CurrencyFolder, create: false), AesSecret.FromConfiguration(platform.Configuration));
        Load();
        _disposables?.Dispose();
        _disposables = new CompositeDisposable(
            container.Coins.Skip(1).Subscribe(_ => Save()),
            container.InGameMinutes.Skip(1).Subscribe(_ => Save()));
        container.KeepUntilDisposed(_disposables);
    }

    public void Load()
    {
        var store = Store;
        if (!store.IsExist())
        {
            Container.Initialize(new CurrencyData());
            return;
        }
        try
        {
            Container.Initialize(store.Load());
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or JsonException or IOException or ArgumentException)
        {
            Log.Error($"The stars file {store.FilePath} could not be read ({exception.GetType().Name}); it is moved aside and the stars start from 0.");
            TryMoveAside(store);
            Container.Initialize(new CurrencyData());
        }
    }

    public void Save() => Store.Save(new CurrencyData(Container.InGameMinutes.CurrentValue, Container.Coins.CurrentValue));

    private static void TryMoveAside(CurrencySaveSystem store)
    {
        try
        {
            store.MoveAside();
        }
        catch (IOException exception)
        {
            Log.Warning($"The unreadable stars file could not be moved aside: {exception.Message}");
        }
    }

    private CurrencyContainer Container => _currencyContainer ?? throw new InvalidOperationException("The stars loader has no counter.");

    private CurrencySaveSystem Store => _store ?? throw new InvalidOperationException("The stars loader was not initialised.");
}
