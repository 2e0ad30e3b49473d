using Quorvale;
using Quorvale.Engine.Composition;

namespace Assets.Scripts.Loaders;

/// <summary>Makes the scenario's diplomacy record the live one: the very object, so a later save writes it back.</summary>
public sealed class DiplomacyLateLoader : ILateLoadingOperation<Scenario>
{
    [Inject] private DiplomacyDataContainer _diplomacyContainer = null!;

    public void Load(Scenario data) => _diplomacyContainer.LoadData(data.diplomacyData);
}
