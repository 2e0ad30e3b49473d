using Assets.Scripts.Conscipts;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Ui.Framework;
using Quorvale.Tests.Warfare;
using Quorvale.UI;
using Tips.Diary.Base;
using Tips.Diary.Enums;
using Tips.Diary.View;
using Tips.Diary.Model;
using Tips.Diary.Systems;

namespace Quorvale.Tests.Ui.Diary;

/// <summary>
/// The diary system of a two-country world led by Alpha, switched off as it is before Play, with the diary window with a
/// view for each tip (or all but one) and a placeholder, a layout for the depot menu, an introduction hint template and army-order and landing buttons a test
/// presses by hand; or the window and hint the game builds. The statuses may be given, as from a save.
/// </summary>
public sealed class DiaryScreen : IDisposable
{
    private readonly PlayerGameScope _game;

    public DiaryScreen(DiaryContainer? statuses = null, Action<Country>? adjust = null, DiaryEntryType? withoutView = null, bool asGame = false)
    {
        Idle(Divisions.Alpha);
        adjust?.Invoke(Divisions.Alpha);
        Container = statuses ?? new DiaryContainer();
        _game = new PlayerGameScope(World.Alpha);
        Ui = new UiWorld((scene, ui) =>
        {
            var canvas = GameCanvasTemplate.Build(scene);
            if (asGame)
            {
                Window = DiaryTemplate.BuildWindow(canvas.Windows, canvas.WindowBlocker);
                Placeholder = Window.Placeholder!;
            }
            else
            {
                Window = WindowTemplate.Create<DiaryWindow>(canvas.Windows, "Diary", canvas.WindowBlocker, "Diary");
                var body = WindowTemplate.Body(Window);
                var views = Enum.GetValues<DiaryEntryType>().Where(t => t != withoutView)
                    .ToDictionary(t => t, t => UiControls.CreateRect(body, t.ToString()).GameObject.AddComponent<DiaryEntryView>());
                Placeholder = UiControls.CreateRect(body, "Placeholder").GameObject;
                Window.SetUp(Placeholder, views);
            }
            Depot = UiControls.CreateRect(canvas.Canvas.GameObject, "Depot").GameObject.AddComponent<SimpleLayout>();
            Hint = asGame ? DiaryTemplate.BuildIntroHint() : OverlayTemplate.Create<Overlay>("Hint", "Hint");
            System = canvas.Canvas.GameObject.AddComponent<DiarySystem>(d => d.SetUp(Window, Hint, Depot));
            System.Enabled = false;
            ui.AddInstaller(canvas.Installer);
        }, binder =>
        {
            binder.BindInstance(World.Countries);
            binder.BindInstance(Conscription);
            binder.BindInstance(Container);
            binder.BindInstance(Model);
            binder.BindInstance<IArmyOrderEvents>(Orders);
            binder.BindInstance<ILandingButtonEvents>(Landings);
        });
        Ui.Frame();
    }

    public DivisionWorld Divisions { get; } = new();

    public WorldBuilder World => Divisions.World;

    public Country Alpha => World.Alpha;

    public UiWorld Ui { get; }

    public DiaryContainer Container { get; }

    public DiaryModel Model { get; } = new();

    public ConscriptSystem Conscription => Divisions.Conscription;

    public ArmyOrderButton Orders { get; } = new();

    public LandingButton Landings { get; } = new();

    public DiaryWindow Window { get; private set; } = null!;

    public GameObject Placeholder { get; private set; } = null!;

    /// <summary>The tips the window shows now, in its order.</summary>
    public DiaryEntryType[] Shown => Window.Entries.Where(v => v.GameObject.ActiveSelf).Select(v => v.Entry!.Type).ToArray();

    public SimpleLayout Depot { get; private set; } = null!;

    public Overlay Hint { get; private set; } = null!;

    public DiarySystem System { get; private set; } = null!;

    /// <summary>Overlays open on the canvas now, the hint's copies among them.</summary>
    public int OpenHints => Ui.Scene.FindComponents<Overlay>(includeInactive: true).Count(o => !o.IsDestroyed);

    /// <summary>A player who has set nothing: every production, research and social share at 0, no ship active.</summary>
    public static void Idle(Country country)
    {
        foreach (var line in country.production.properties)
            line.Value.share = 0f;
        foreach (var section in country.research.Sections)
        {
            section.Value.share = 0f;
            foreach (var subject in section.Value.Subjects)
                subject.Value.share = 0f;
        }
        foreach (var group in country.demography.groups)
            group.Value.socialSpendings = 0f;
        country.shipBase.Active = 0;
    }

    public void Play()
    {
        System.Enabled = true;
        Ui.Frame();
    }

    public void Pause()
    {
        System.Enabled = false;
        Ui.Frame();
    }

    public void OpenDiary()
    {
        Window.Open();
        Ui.Run(0.6f);
    }

    public void Dispose()
    {
        Ui.Dispose();
        _game.Dispose();
        Divisions.Dispose();
    }

    public sealed class ArmyOrderButton : IArmyOrderEvents
    {
        public event Action<ArmyOrder>? OnOrderButtonClicked;

        public int Listeners => OnOrderButtonClicked?.GetInvocationList().Length ?? 0;

        public void Press(ArmyOrder order) => OnOrderButtonClicked?.Invoke(order);
    }

    public sealed class LandingButton : ILandingButtonEvents
    {
        public event Action<Province>? OnLandingButtonClicked;

        public void Press(Province province) => OnLandingButtonClicked?.Invoke(province);
    }
}
