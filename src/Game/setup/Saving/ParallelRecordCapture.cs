using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvale.Engine.Content;

namespace Quorvale;

/// <summary>
/// Takes the background save's record: the same record as a plain capture copied whole would be, sharing nothing the
/// game goes on changing, in pieces run side by side on the game thread and a few helper threads
/// (<see cref="PiecesOnHelperThreads"/>) while the game waits for them. The pieces only read the live game: its fields
/// and plain values, never a value worked out and kept at its first reading that another piece could reach too. Each
/// writes objects and slots of its own: the division records of a run of one country's divisions, the records of a run
/// of cities, a country's record with copies of what it shares with the live country (its economy and forces), a run of
/// province snapshots, and the copy of the rest of the record (the diplomacy). The record is put together on the game
/// thread once all have run.
/// </summary>
internal sealed class ParallelRecordCapture : IDisposable
{
    private const int DivisionsAPiece = 256;
    private const int CitiesAPiece = 16;
    private const int ProvincesAPiece = 2048;
    private const int MostHelpers = 7;

    private readonly PiecesOnHelperThreads _work;
    // What the pieces of the record being taken read and write; emptied after each.
    private Country[] _countries = [];
    private int[] _firstDivision = [];
    private CountryData[] _records = [];
    private DivisionData[] _divisionRecords = [];
    private City[] _cities = [];
    private CityData[] _cityRecords = [];
    // An array of its own rather than a list: the warm-up compiles no framework collection of this module's structs.
    private DivisionPiece[] _divisionPieces = [];
    private int _divisionPieceCount;
    private int _countryCount;
    private int _cityCount;
    private ProvinceData[] _provinces = [];
    private ProvinceData[] _snapshots = [];
    private bool _snapshotsKept;
    private GameData? _rest;
    private GameData? _restCopy;
    private int _firstCityPiece;
    private int _firstCountryPiece;
    private int _firstProvincePiece;
    private int _restPiece;

    public ParallelRecordCapture() =>
        _work = new PiecesOnHelperThreads(TakePiece, PiecesOnHelperThreads.HelpersUpTo(MostHelpers), "Save record helper");

    /// <summary>Makes the helper threads ahead of the first record.</summary>
    public void Prepare() => _work.Start();

    public void Dispose() => _work.Dispose();

    /// <param name="rest">The record's header, diary and diplomacy, without countries, cities or provinces.</param>
    /// <param name="spareDivisions">Division records nothing reads any more, filled before new ones are made.</param>
    /// <param name="spareProvinces">Province snapshots nothing reads any more, filled when the map has as many.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public GameData Take(GameData rest, IReadOnlyDictionary<string, Country> countries, IReadOnlyDictionary<string, City> cities,
        ProvinceData[] provinces, List<DivisionData> spareDivisions, ProvinceData[]? spareProvinces)
    {
        try
        {
            LayOut(countries, cities, spareDivisions);
            _provinces = provinces;
            _snapshotsKept = spareProvinces is not null && spareProvinces.Length == provinces.Length && provinces.Length > 0;
            _snapshots = _snapshotsKept ? spareProvinces! : new ProvinceData[provinces.Length];
            _rest = rest;
            _firstCityPiece = _divisionPieceCount;
            _firstCountryPiece = _firstCityPiece + PiecesOf(_cityCount, CitiesAPiece);
            _firstProvincePiece = _firstCountryPiece + _countryCount;
            _restPiece = _firstProvincePiece + PiecesOf(provinces.Length, ProvincesAPiece);
            _work.Run(_restPiece + 1);
            return PutTogether();
        }
        finally
        {
            Array.Clear(_countries);
            Array.Clear(_records);
            Array.Clear(_divisionRecords);
            Array.Clear(_cities);
            Array.Clear(_cityRecords);
            _provinces = _snapshots = [];
            _rest = _restCopy = null;
        }
    }

    // Lists the countries, cities and pieces, and hands the spare division records out in the countries' order.
    private void LayOut(IReadOnlyDictionary<string, Country> countries, IReadOnlyDictionary<string, City> cities,
        List<DivisionData> spareDivisions)
    {
        _countryCount = countries.Count;
        if (_countries.Length < _countryCount)
        {
            _countries = new Country[_countryCount];
            _records = new CountryData[_countryCount];
            _firstDivision = new int[_countryCount + 1];
        }
        int divisionCount = 0;
        int index = 0;
        _divisionPieceCount = 0;
        foreach (Country country in countries.Values)
        {
            _countries[index] = country;
            _firstDivision[index] = divisionCount;
            int count = country.Divisions.Count;
            for (int skipped = 0; skipped < count; skipped += DivisionsAPiece)
            {
                if (_divisionPieceCount == _divisionPieces.Length)
                {
                    var more = new DivisionPiece[Math.Max(16, _divisionPieceCount * 2)];
                    Array.Copy(_divisionPieces, more, _divisionPieceCount);
                    _divisionPieces = more;
                }
                _divisionPieces[_divisionPieceCount++] = new DivisionPiece(index, skipped);
            }
            divisionCount += count;
            index++;
        }
        _firstDivision[_countryCount] = divisionCount;
        if (_divisionRecords.Length < divisionCount)
            _divisionRecords = new DivisionData[divisionCount];
        int spares = Math.Min(spareDivisions.Count, divisionCount);
        CollectionsMarshal.AsSpan(spareDivisions)[..spares].CopyTo(_divisionRecords);
        _cityCount = cities.Count;
        if (_cities.Length < _cityCount)
        {
            _cities = new City[_cityCount];
            _cityRecords = new CityData[_cityCount];
        }
        index = 0;
        foreach (City city in cities.Values)
            _cities[index++] = city;
    }

    private void TakePiece(int piece)
    {
        if (piece < _firstCityPiece)
            TakeDivisionRecords(_divisionPieces[piece]);
        else if (piece < _firstCountryPiece)
            TakeCityRecords(piece - _firstCityPiece);
        else if (piece < _firstProvincePiece)
            TakeCountryRecord(piece - _firstCountryPiece);
        else if (piece < _restPiece)
            TakeProvinceSnapshots(piece - _firstProvincePiece);
        else
            _restCopy = SavedRecordCopy.Of(_rest!);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void TakeDivisionRecords(DivisionPiece piece)
    {
        // The divisions are kept by UID, so a piece walks past those of the pieces before it: a walk over the
        // dictionary's own entries, which reads no division.
        int record = _firstDivision[piece.Country] + piece.Skipped;
        int end = Math.Min(_firstDivision[piece.Country + 1], record + DivisionsAPiece);
        int passed = 0;
        foreach (Division division in _countries[piece.Country].Divisions.Values)
        {
            if (passed++ < piece.Skipped)
                continue;
            (_divisionRecords[record] ??= new DivisionData()).Take(division);
            if (++record == end)
                break;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void TakeCityRecords(int piece)
    {
        int end = Math.Min(_cityCount, (piece + 1) * CitiesAPiece);
        for (int i = piece * CitiesAPiece; i < end; i++)
            _cityRecords[i] = CapturedRecordCopy.CopyOf(new CityData(_cities[i]));
    }

    private void TakeCountryRecord(int index)
    {
        Country country = _countries[index];
        var record = new CountryData(country, new List<DivisionData>(_firstDivision[index + 1] - _firstDivision[index]))
        {
            demography = SavedRecordCopy.Of(country.demography),
            research = SavedRecordCopy.Of(country.research),
            depot = SavedRecordCopy.Of(country.depot),
            production = SavedRecordCopy.Of(country.production),
            airBase = SavedRecordCopy.Of(country.airBase),
            shipBase = SavedRecordCopy.Of(country.shipBase),
            armyGroup = SavedRecordCopy.Of((List<Army>)country.ArmyGroup),
            landings = SavedRecordCopy.Of((List<Landing>)country.landings),
        };
        record.relations = CapturedRecordCopy.CopyOf(record.relations);
        _records[index] = record;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void TakeProvinceSnapshots(int piece)
    {
        int end = Math.Min(_provinces.Length, (piece + 1) * ProvincesAPiece);
        for (int i = piece * ProvincesAPiece; i < end; i++)
        {
            if (_snapshotsKept)
                _snapshots[i].SetTo(_provinces[i]);
            else
                _snapshots[i] = _provinces[i].Snapshot();
        }
    }

    private GameData PutTogether()
    {
        GameData copy = _restCopy!;
        copy.countries = new List<CountryData>(_countryCount);
        for (int i = 0; i < _countryCount; i++)
        {
            CountryData record = _records[i];
            int first = _firstDivision[i];
            record.divisions.AddRange(new ArraySegment<DivisionData>(_divisionRecords, first, _firstDivision[i + 1] - first));
            copy.countries.Add(record);
        }
        copy.cities = new List<CityData>(_cityCount);
        for (int i = 0; i < _cityCount; i++)
            copy.cities.Add(_cityRecords[i]);
        copy.provinces = _snapshots;
        return copy;
    }

    private static int PiecesOf(int count, int pieceSize) => (count + pieceSize - 1) / pieceSize;

    /// <summary>A run of one country's division records: the country and how many of its divisions come before it.</summary>
    private readonly struct DivisionPiece(int country, int skipped)
    {
        public int Country { get; } = country;

        public int Skipped { get; } = skipped;
    }
}
