using Assets.Scripts.Conscipts;
using Quorvale.AI.Base;
using Quorvale.Tests.Setup.GameScene;
using R3;

namespace Quorvale.Tests.AI;

/// <summary>
/// Watches the bots' money and investments through a run: every day no account and no wallet is below 0 and the
/// accounts of each bot add up to its wallet but for the units the shares' truncation loses; it counts the divisions
/// the bots conscript and compares their military building volume at the start and the end.
/// </summary>
public sealed class BotEconomyWatch : IBotGameWatcher
{
    private readonly List<string> _negatives = [];
    private BotsContainer? _bots;

    public IReadOnlyList<string> Negatives => _negatives;

    /// <summary>The largest gap between a bot's wallet and the sum of its accounts, over the days played.</summary>
    public long LargestGap { get; private set; }

    /// <summary>The largest gap divided by the days played when it was seen.</summary>
    public double LargestGapPerDay { get; private set; }

    public int BotConscriptions { get; private set; }

    public ulong MilitaryVolumeAtStart { get; private set; }

    public ulong MilitaryVolumeAtEnd { get; private set; }

    public void Started(GameSession session)
    {
        _bots = session.Game.Resolve<BotsContainer>();
        // The conscription system ends with its scene, and the subscription with it.
        session.Game.Resolve<ConscriptSystem>().OnConscript.Subscribe(conscript =>
        {
            if (_bots.Contains(conscript.city.Owner.Country))
                BotConscriptions++;
        });
        MilitaryVolumeAtStart = MilitaryVolume();
    }

    public void Day(GameSession session, uint day)
    {
        foreach (Country bot in _bots!.Bots)
        {
            long sum = 0;
            foreach (var (ministry, account) in bot.AICache.Budget.Accumulation)
            {
                sum += account;
                if (account < 0 && _negatives.Count < 20)
                    _negatives.Add($"day {day}: {bot.ID} {ministry.GetType().Name} account {account}");
            }
            long money = bot.Wallet.Money;
            if (money < 0 && _negatives.Count < 20)
                _negatives.Add($"day {day}: {bot.ID} wallet {money}");
            long gap = Math.Abs(money - sum);
            LargestGap = Math.Max(LargestGap, gap);
            LargestGapPerDay = Math.Max(LargestGapPerDay, gap / (double)day);
        }
        MilitaryVolumeAtEnd = MilitaryVolume();
    }

    private ulong MilitaryVolume()
    {
        ulong volume = 0;
        foreach (Country bot in _bots!.Bots)
            foreach (City city in bot.Cities)
                foreach (Building building in city.Buildings)
                    if (building.Template is MilitaryBuilding)
                        volume += building.CurrentVolume;
        return volume;
    }
}
