using Assets.Scripts.Loaders;
using Quorvale;

namespace Assets.Scripts.BattleSystems.Common;

/// <summary>A step of the second loading phase that re-links the saved battles of the world to the live one.</summary>
public abstract class BattleLoader : ILateLoadingOperation<Scenario>
{
    public abstract void Load(Scenario newData);
}
