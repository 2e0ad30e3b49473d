using System.Runtime.CompilerServices;
using Quorvale.Core;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Tips.Diary.Base;
using Tips.Diary.Data;

namespace Quorvale;

/// <summary>
/// Saves the running game under a name. The whole record is built first (diary, header, fresh records of every
/// country and city in registry order, the map's province records and the live diplomacy record), then
/// <see cref="beforeSave"/> is raised, the file is written and <see cref="afterSave"/> is raised. A failure leaves
/// the previous file of that name as it was and raises no <see cref="afterSave"/>. A save in the background
/// writes a copy of the record on the store's worker, in order with every other write of the store; once the write
/// of one has ended, the next takes that copy's division records and province snapshots again, made current; the
/// first takes those made ahead of it in frames before it.
/// </summary>
public class GameSaver : IGameSaver, IDisposable
{

    private readonly DiaryContainer _diaryContainer;
    private readonly Storage _storage;
    private readonly CountrySystem _countries;
    private readonly CitySystem _cities;
    private readonly DiplomacyDataContainer _diplomacy;
    private static int _recordTypesPrepared;
    private bool _firstSavePrepared;
    // Records nothing reads any more, for the next background record to take again: at first made ahead, then
    // those of the last record written.
    private readonly List<DivisionData> _spareDivisions = [];
    private ProvinceData[]? _spareProvinces;
    private bool _backgroundRecordTaken;
    private (GameData Record, Task Write)? _lastWritten;
    private readonly ParallelRecordCapture _parallelCapture = new();

    public GameSaver(DiaryContainer diaryContainer, Storage storage, CountrySystem countries, CitySystem cities,
        DiplomacyDataContainer diplomacy)
    {
        _diaryContainer = diaryContainer;
        _storage = storage;
        _countries = countries;
        _cities = cities;
        _diplomacy = diplomacy;
        // The first autosave should not pay for the writer's contracts and the copy's compiled plans: they are
        // made on a worker when the first game of the run starts; they are kept for the run.
        if (Interlocked.Exchange(ref _recordTypesPrepared, 1) == 0)
            Task.Run(PrepareRecordTypes);
    }

    public event Handle? beforeSave;

    public event Handle? afterSave;

    /// <summary>Writes the game to "<paramref name="saveName"/>.qvl" in the saves folder; an empty or unsafe name is refused first.</summary>
    public void Save(string saveName)
    {
        string fileName = GameSaveSystem.FileNameOf(saveName);
        var data = Capture();
        beforeSave?.Invoke();
        _storage.GameSaveSystem.Save(data, fileName);
        afterSave?.Invoke();
    }

    /// <summary>
    /// Captures a copy of the record now, raises <see cref="beforeSave"/> and writes the copy on a worker after
    /// the writes already asked for; <see cref="afterSave"/> comes when the returned save is finished.
    /// </summary>
    public PendingSave SaveInBackground(string saveName)
    {
        string fileName = GameSaveSystem.FileNameOf(saveName);
        GameData? written = _lastWritten is { Write.IsCompleted: true } last ? last.Record : null;
        _lastWritten = null;
        var data = CaptureCopy(written);
        beforeSave?.Invoke();
        Task write = _storage.GameSaveSystem.SaveInBackground(data, fileName);
        _lastWritten = (data, write);
        return new PendingSave(write, () => afterSave?.Invoke());
    }

    /// <summary>
    /// Takes a record of one city and its country as the background save takes the whole world: the first record
    /// pays one-off costs of its code (and wakes the helpers once), which would otherwise fall on the first
    /// autosave's change of month.
    /// Until the first background record is taken, it also keeps as many spare division records and province
    /// snapshots as the game has divisions and provinces, for that record to fill as later ones fill those of the
    /// last record written. Nothing is written or announced; false until the world has a city.
    /// </summary>
    public bool PrepareFirstSave()
    {
        if (_firstSavePrepared)
        {
            KeepSpareRecords();
            return true;
        }
        City? city = _cities.Cities.Values.FirstOrDefault();
        if (city is null)
            return false;
        _firstSavePrepared = true;
        KeepSpareRecords();
        _parallelCapture.Prepare();
        _storage.GameSaveSystem.PrepareBackgroundWrites();
        try
        {
            Country owner = city.Owner.Country;
            // Before Play there is no running game yet, so no header: the header is not copied.
            var rest = new GameData
            {
                diplomacyData = _diplomacy.Data,
                gameServicesData = new GameServicesData(new DiaryData(_diaryContainer)),
            };
            _ = _parallelCapture.Take(rest, new Dictionary<string, Country> { [owner.ID] = owner },
                new Dictionary<string, City> { [city.ID] = city }, PlayableTiles.provinces is { Length: > 0 } map ? map[..1] : [],
                spareDivisions: [], spareProvinces: null);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // Only a head start, as above.
            Log.Warning("Preparing the first save failed: " + exception.Message);
        }
        return true;
    }

    // Reads the live map, so on the game thread; each call after the first makes only what the game gained since.
    private void KeepSpareRecords()
    {
        if (_backgroundRecordTaken)
            return;
        // Each frame until the first save: a walk of the registry's list, which allocates no enumerator.
        IReadOnlyList<Country> countries = _countries.InOrder;
        int divisions = 0;
        for (int i = 0; i < countries.Count; i++)
            divisions += countries[i].Divisions.Count;
        for (int i = _spareDivisions.Count; i < divisions; i++)
            _spareDivisions.Add(new DivisionData());
        if (PlayableTiles.provinces is { } map && _spareProvinces?.Length != map.Length)
        {
            _spareProvinces = new ProvinceData[map.Length];
            for (int i = 0; i < map.Length; i++)
                _spareProvinces[i] = map[i].Snapshot();
        }
    }

    private static void PrepareRecordTypes()
    {
        try
        {
            SavedJson.Prepare(typeof(GameData));
            SavedRecordCopy.Prepare(typeof(GameData));
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // Only a head start: a save that meets the same fault reports it where it is written.
            Log.Warning("Preparing the saved records ahead failed: " + exception.Message);
        }
    }

    /// <summary>A game scene that ends waits for the writes it asked for.</summary>
    public void Dispose()
    {
        _storage.GameSaveSystem.WaitForWrites();
        _parallelCapture.Dispose();
    }

    /// <summary>
    /// The record of the running game as it stands, sharing nothing the game goes on changing: the record
    /// <see cref="Capture"/> gives, with what that shares with the live game copied (see
    /// <see cref="ParallelRecordCapture"/>).
    /// </summary>
    public GameData CaptureCopy() => CaptureCopy(written: null);

    /// <summary>The record of the running game as it stands.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public GameData Capture()
    {
        GameData data = RecordWithoutTheWorld();
        data.provinces = PlayableTiles.provinces ?? [];
        data.countries = new List<CountryData>(_countries.Countries.Count);
        data.cities = new List<CityData>(_cities.Cities.Count);
        foreach (var country in _countries.Countries.Values)
            data.countries.Add(new CountryData(country));
        foreach (var city in _cities.Cities.Values)
            data.cities.Add(new CityData(city));
        return data;
    }

    // A copy whose division records and province snapshots are, as far as they go, spare ones: those of the record
    // whose write has ended, if one is given, else those made ahead of the first; so a monthly save makes few new
    // objects, and a collection during the change of month would have to keep the whole record. The spare records
    // are used up. The record is taken in pieces side by side on helper threads (ParallelRecordCapture). This and the
    // loops it calls run once a month over thousands of records, so they are compiled optimised from the start (ahead,
    // by the rules' warm-up) rather than run slowly and recompiled halfway through a change of month.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private GameData CaptureCopy(GameData? written)
    {
        _backgroundRecordTaken = true;
        if (written is not null)
        {
            _spareDivisions.Clear();
            foreach (CountryData country in written.countries)
                _spareDivisions.AddRange(country.divisions);
            _spareProvinces = written.provinces;
        }
        try
        {
            return _parallelCapture.Take(RecordWithoutTheWorld(), _countries.Countries, _cities.Cities,
                PlayableTiles.provinces ?? [], _spareDivisions, _spareProvinces);
        }
        finally
        {
            _spareDivisions.Clear();
            _spareProvinces = null;
        }
    }

    // The header, the diary and the live diplomacy record; no countries, cities or provinces.
    private GameData RecordWithoutTheWorld()
    {
        var game = Global.Game ?? throw new InvalidOperationException("There is no running game to save.");
        return new GameData
        {
            gameInfo = new GameInfo(game),
            diplomacyData = _diplomacy.Data,
            gameServicesData = new GameServicesData(new DiaryData(_diaryContainer)),
        };
    }
}
