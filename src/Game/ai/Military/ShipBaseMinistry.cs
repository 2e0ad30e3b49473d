namespace Quorvale.AI;

/// <summary>Puts every ship of each bot in service, every day.</summary>
public sealed class ShipBaseMinistry : Ministry, IDailyHandler
{
    public override void Initialize() { }

    public void DailyUpdate() => ForEachBot(Activate);

    private static void Activate(Country country) => country.shipBase.Active = (int)country.shipBase.Count;
}
