using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Setup.Storage;
using Tips.Diary.Base;

namespace Quorvale.Tests.Setup.Saving;

/// <summary>
/// The record a background save writes is taken on the game thread and must keep the game as it stood then, while
/// the game goes on moving divisions, spending and changing owners during the write.
/// </summary>
[Collection("World statics")]
public sealed class BackgroundSaveRecordTests : IDisposable
{
    private readonly TemporaryDataFolder _folder = new();
    private readonly WarfareWorld _world = WarfareWorld.Strip();
    private readonly global::Storage _storage;
    private readonly GameSaver _saver;

    public BackgroundSaveRecordTests()
    {
        _storage = _folder.CreateStorage();
        _saver = new GameSaver(new DiaryContainer(), _storage, _world.Countries, _world.Cities, _world.Diplomacy);
        PlayableTiles.provinces = _world.Countries.Countries.Values.SelectMany(country => country.provinces)
            .Select(province => province.Data).ToArray();
    }

    public void Dispose()
    {
        _saver.Dispose();
        PlayableTiles.provinces = null;
        _world.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void The_background_record_writes_the_game_as_captured_whatever_the_game_does_afterwards()
    {
        Division marching = _world.Spawn(_world.Alpha, "alpha_capital", 0, 1, health: 0.5f);
        _world.Spawn(_world.Alpha, "alpha_town", 2, 1);
        _world.Spawn(_world.Beta, "beta_town", 7, 1);
        _world.Send(marching, 4, 1);
        string atCapture = SavedJson.Serialize(_saver.Capture());

        GameData record = _saver.CaptureCopy();
        Assert.Equal(atCapture, SavedJson.Serialize(record));
        Assert.Equal(SavedJson.Serialize(SavedRecordCopy.Of(_saver.Capture())), SavedJson.Serialize(record));

        _world.Steps(8);
        _world.Spawn(_world.Beta, "beta_capital", 9, 1);
        _world.Alpha.Wallet.Money += 1000;
        _world.Alpha.depot.ammunition[WarfareWorld.Infantry].Count -= 10f;
        _world.Diplomacy.Data.WorldTension = 0.9f;
        PlayableTiles.provinces![0].CountryID = _world.Beta.ID;
        Assert.NotEqual(atCapture, SavedJson.Serialize(_saver.Capture()));

        Assert.Equal(atCapture, SavedJson.Serialize(record));
    }

    [Fact]
    public void A_background_save_after_a_written_one_writes_what_the_plain_save_writes_as_the_game_moved_on()
    {
        Division marching = _world.Spawn(_world.Alpha, "alpha_capital", 0, 1, health: 0.5f);
        Division lost = _world.Spawn(_world.Alpha, "alpha_town", 2, 1);
        _world.Spawn(_world.Beta, "beta_town", 7, 1);
        _world.Send(marching, 4, 1);
        _saver.SaveInBackground("Month").Finish();
        string first = SavedText("Month");

        // The next month: a division marches and is hurt, one is lost, two are raised, a province changes hands.
        _world.Steps(8);
        marching.Health.HealthPercent = 0.25f;
        lost.Delete();
        _world.Spawn(_world.Beta, "beta_capital", 9, 1, organization: 0.4f);
        _world.Spawn(_world.Beta, "beta_town", 8, 1, efficiency: 0.7f);
        PlayableTiles.provinces![1].CountryID = _world.Beta.ID;
        _saver.SaveInBackground("Month").Finish();
        _saver.Save("Plain");

        Assert.Equal(SavedText("Plain"), SavedText("Month"));
        Assert.NotEqual(first, SavedText("Month"));
    }

    [Fact]
    public void The_first_background_save_fills_the_records_made_ahead_and_writes_what_the_plain_save_writes()
    {
        Division marching = _world.Spawn(_world.Alpha, "alpha_capital", 0, 1, health: 0.5f);
        Division lost = _world.Spawn(_world.Alpha, "alpha_town", 2, 1);
        Assert.True(_saver.PrepareFirstSave());
        // Frames go by before the first change of month: the game gains a division, the records made ahead follow.
        _world.Spawn(_world.Beta, "beta_town", 7, 1, efficiency: 0.7f);
        Assert.True(_saver.PrepareFirstSave());

        // The records made ahead were made of the game as it stood then; by the first save it has moved on, and it
        // has more divisions than records made ahead.
        _world.Send(marching, 4, 1);
        _world.Steps(8);
        marching.Health.HealthPercent = 0.25f;
        lost.Delete();
        _world.Spawn(_world.Beta, "beta_capital", 9, 1, organization: 0.4f);
        _world.Spawn(_world.Alpha, "alpha_capital", 0, 1);
        _world.Spawn(_world.Alpha, "alpha_town", 2, 1, health: 0.8f);
        PlayableTiles.provinces![1].CountryID = _world.Beta.ID;
        _saver.SaveInBackground("Month").Finish();
        _saver.Save("Plain");

        Assert.Equal(SavedText("Plain"), SavedText("Month"));

        // The next one takes the first one's records again, as before.
        _world.Steps(8);
        PlayableTiles.provinces![2].CountryID = _world.Beta.ID;
        _saver.SaveInBackground("Month").Finish();
        _saver.Save("Plain");

        Assert.Equal(SavedText("Plain"), SavedText("Month"));
    }

    [Fact]
    public void Countries_with_hundreds_of_divisions_are_saved_in_the_background_as_the_plain_save_saves_them()
    {
        // More than one run of division records for a country, and later more divisions than the records kept from
        // the save before.
        for (int i = 0; i < 600; i++)
            _world.Spawn(_world.Alpha, i % 2 == 0 ? "alpha_capital" : "alpha_town", i % 5, 1, health: 1f - i % 7 * 0.1f);
        for (int i = 0; i < 300; i++)
            _world.Spawn(_world.Beta, "beta_town", 5 + i % 4, 1, organization: 1f - i % 3 * 0.2f);
        _saver.SaveInBackground("Month").Finish();
        _saver.Save("Plain");
        Assert.Equal(SavedText("Plain"), SavedText("Month"));

        foreach (Division division in _world.Alpha.Divisions.Values.Where((_, i) => i % 3 == 0).ToList())
            division.Delete();
        for (int i = 0; i < 400; i++)
            _world.Spawn(_world.Beta, "beta_capital", 9, 1, efficiency: 0.5f + i % 5 * 0.1f);
        _saver.SaveInBackground("Month").Finish();
        _saver.Save("Plain");

        Assert.Equal(SavedText("Plain"), SavedText("Month"));
    }

    [Fact]
    public void No_object_the_plain_record_shares_with_the_live_countries_is_in_the_background_record()
    {
        _world.Spawn(_world.Alpha, "alpha_capital", 0, 1);
        // The plain record holds the live countries' economies and forces; a field added to the country record
        // later is caught here if the background record does not copy it.
        GameData plain = _saver.Capture();
        GameData record = _saver.CaptureCopy();

        foreach ((CountryData live, CountryData copied) in plain.countries.Zip(record.countries))
        {
            foreach (System.Reflection.FieldInfo field in typeof(CountryData).GetFields())
            {
                if (field.IsStatic || field.FieldType.IsValueType || field.FieldType == typeof(string))
                    continue;
                Assert.False(ReferenceEquals(field.GetValue(live), field.GetValue(copied)), field.Name + " is shared");
            }
        }
    }

    [Fact]
    public void The_first_save_is_prepared_before_play_begins_without_a_warning()
    {
        _world.Spawn(_world.Alpha, "alpha_capital", 0, 1);
        GameModel? running = Global.Game;
        using CapturingLogSink log = Log.Capture();
        Global.Game = null;
        try
        {
            Assert.True(_saver.PrepareFirstSave());
        }
        finally
        {
            Global.Game = running;
        }

        Assert.Empty(log.Messages(LogLevel.Warning));
        _saver.SaveInBackground("Month").Finish();
        _saver.Save("Plain");
        Assert.Equal(SavedText("Plain"), SavedText("Month"));
    }

    // The saved world, without the header line.
    private string SavedText(string name)
    {
        string path = Directory.GetFiles(_folder.Root, name + ".qvl", SearchOption.AllDirectories).Single();
        string text = File.ReadAllText(path);
        return text[(text.IndexOf('\n', StringComparison.Ordinal) + 1)..];
    }

    [Fact]
    public void The_background_record_keeps_the_cities_and_relations_as_captured_while_they_change()
    {
        City city = _world.City("alpha_town");
        city.Conscripts.Add(new Conscript(_world.Templates.divisions[WarfareWorld.Infantry], city));
        string atCapture = SavedJson.Serialize(_saver.Capture());

        GameData record = _saver.CaptureCopy();
        Assert.Equal(atCapture, SavedJson.Serialize(record));

        city.Conscripts[0].readiness += 5;
        city.Conscripts.Add(new Conscript(_world.Templates.divisions[WarfareWorld.Infantry], city));
        city.InternalAffairs.Claims.Add(_world.Beta);
        city.InternalAffairs.ResistancePercent.Value = 0.7f;
        _world.Alpha.Relations[_world.Beta.ID].level += 7;
        _world.Alpha.Cities.Remove(city);
        Assert.NotEqual(atCapture, SavedJson.Serialize(_saver.Capture()));

        Assert.Equal(atCapture, SavedJson.Serialize(record));
    }
}
