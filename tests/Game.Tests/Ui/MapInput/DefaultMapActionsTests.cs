/*
 * Checks what a tap on a map cell opens when no other action takes it: the province menu, the
 * owner's diplomacy menu, the foreign division list or nothing. The constructor lays out five
 * provinces, with Alpha as the player's country and Beta as the foreign one, and wires a real
 * sound system to a backend that records plays. Each test taps cells through OnMapClick, then
 * reads what the recording panels were opened for and how many clicks sounded. The tests touch the
 * static Global.Game, so they share a collection and run one after another.
 */
using System.Runtime.CompilerServices;
using Quorvale.Engine.Audio;
using Quorvale.Engine.Composition;
using Quorvale.Inputs;
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Warfare;
using Quorvale.Tests.World.Map;
using Quorvale.UI.Settings;

namespace Quorvale.Tests.Ui.MapInput;

[Collection("World statics")]
public sealed class DefaultMapActionsTests : IDisposable
{
    private static readonly Vector2Int OwnWithDivisions = new(0, 0);
    private static readonly Vector2Int OwnEmpty = new(1, 0);
    private static readonly Vector2Int OtherOwnWithDivisions = new(2, 0);
    private static readonly Vector2Int ForeignEmpty = new(0, 1);
    private static readonly Vector2Int ForeignWithMarker = new(1, 1);
    private static readonly Vector2Int Sea = new(5, 5);

    private readonly MapWorld _map = new(publish: true);
    private readonly PlayerGameScope _game;
    private readonly NullAudioBackend _sounds = new();
    private readonly CompositionContext _audioContext;
    private readonly RecordingPanel<Province> _provinceMenu = new();
    private readonly RecordingPanel<Country> _diplomacyMenu = new();
    private readonly RecordingPanel<Province> _foreignDivisions = new();
    private readonly DefaultMapActions _actions = new();

    public DefaultMapActionsTests()
    {
        _game = new PlayerGameScope(_map.Alpha);
        AddDivision(_map.AddProvince(0, 0, _map.Alpha));
        _map.AddProvince(1, 0, _map.Alpha);
        AddDivision(_map.AddProvince(2, 0, _map.Alpha));
        // Despite its cell's name, ForeignEmpty, this province does hold a division and lacks only
        // the marker. The choice between diplomacy and the division list therefore rests on the
        // marker, not on the division count.
        AddDivision(_map.AddProvince(0, 1, _map.Beta), marker: false);
        AddDivision(_map.AddProvince(1, 1, _map.Beta), marker: true);

        var library = new AudioLibrary(_sounds);
        // The clip must be in the library under the click's id, since Clicks counts the recorded
        // plays by that id.
        library.Add(new AudioClip(DefaultMapActions.ClickSound));
        _audioContext = CompositionContext.CreateRoot([], b =>
        {
            b.BindInstance(new SettingsConfig());
            b.BindInstance(new AudioPlayer(library));
        });
        var soundSystem = new SoundSystem();
        _audioContext.Inject(soundSystem);
        var audio = new AudioSystem();
        audio.SetSoundSystem(soundSystem);
        _actions.Construct(audio);
        _actions.SetMenus(_provinceMenu, _diplomacyMenu, _foreignDivisions);
    }

    /// <summary>
    /// Taken down in reverse order of set-up, so the map outlives the game scope built on its
    /// country.
    /// </summary>
    public void Dispose()
    {
        _audioContext.Dispose();
        _game.Dispose();
        _map.Dispose();
    }

    private int Clicks => _sounds.Plays.Count(p => p.Clip.Id == DefaultMapActions.ClickSound);

    private static void AddDivision(Province province, bool marker = false)
    {
        // Creates the division without running its constructor, so its fields hold default values.
        // That is enough for a container that only has to be non-empty; code that reads the
        // division's own state cannot be tested with it.
        province.DivisionContainer.AddDivision((Division)RuntimeHelpers.GetUninitializedObject(typeof(Division)));
        if (marker)
            province.DivisionContainer.ChangeVisualizer(new RecordingMarker());
    }

    [Fact]
    public void Tapping_an_own_province_with_divisions_twice_opens_its_menu_once()
    {
        _actions.OnMapClick(OwnWithDivisions);
        // The panel is now active with this province as Current, so the second tap neither reopens
        // it nor sounds a click.
        _actions.OnMapClick(OwnWithDivisions);

        Assert.Equal(new[] { _map.At(0, 0) }, _provinceMenu.Opened);
        Assert.Equal(1, Clicks);
    }

    [Fact]
    public void The_province_menu_opens_again_once_closed_or_for_another_province()
    {
        _actions.OnMapClick(OwnWithDivisions);
        _actions.OnMapClick(OtherOwnWithDivisions);
        // Closes the panel but leaves Current at the same province, so the third tap opens it only
        // if IsActive is considered along with the target.
        _provinceMenu.IsActive = false;
        _actions.OnMapClick(OtherOwnWithDivisions);

        Assert.Equal(new[] { _map.At(0, 0), _map.At(2, 0), _map.At(2, 0) }, _provinceMenu.Opened);
        Assert.Equal(3, Clicks);
    }

    [Theory]
    [MemberData(nameof(SilentCells))]
    public void Sea_and_own_provinces_without_divisions_do_nothing(Vector2Int cell)
    {
        _actions.OnMapClick(cell);

        Assert.Empty(_provinceMenu.Opened);
        Assert.Empty(_diplomacyMenu.Opened);
        Assert.Empty(_foreignDivisions.Opened);
        Assert.Equal(0, Clicks);
    }

    /// <summary>
    /// One cell has an own province without divisions, the other no province at all, so the lookup
    /// must cope with finding nothing.
    /// </summary>
    public static TheoryData<Vector2Int> SilentCells => new() { OwnEmpty, Sea };

    [Fact]
    public void A_foreign_province_without_a_marker_opens_the_owner_diplomacy_menu_once()
    {
        // The menu is opened for the owning country, Beta, not for the province, so the repeated
        // tap is matched against the country.
        _actions.OnMapClick(ForeignEmpty);
        _actions.OnMapClick(ForeignEmpty);

        Assert.Equal(new[] { _map.Beta }, _diplomacyMenu.Opened);
        Assert.Empty(_foreignDivisions.Opened);
        Assert.Equal(1, Clicks);
    }

    [Fact]
    public void A_foreign_province_with_a_division_marker_opens_the_foreign_division_list_once()
    {
        _actions.OnMapClick(ForeignWithMarker);
        _actions.OnMapClick(ForeignWithMarker);

        Assert.Equal(new[] { _map.At(1, 1) }, _foreignDivisions.Opened);
        Assert.Empty(_diplomacyMenu.Opened);
        Assert.Equal(1, Clicks);
    }

    [Fact]
    public void Without_a_running_game_a_tap_does_nothing()
    {
        // Cleared after the constructor has set the game up; both cells tapped next would
        // otherwise open a menu.
        Global.Game = null;

        _actions.OnMapClick(OwnWithDivisions);
        _actions.OnMapClick(ForeignEmpty);

        Assert.Empty(_provinceMenu.Opened);
        Assert.Empty(_diplomacyMenu.Opened);
    }
}
