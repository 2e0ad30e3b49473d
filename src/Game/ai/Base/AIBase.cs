using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale.AI.Base;

/// <summary>
/// The common base of the opponents' ministries, departments and budget manager: it reads the bots list and hears
/// of bots that join or leave from the moment it is woken until it is destroyed.
/// </summary>
public abstract class AIBase : Component
{
    [Inject] private BotsContainer _botsContainer = null!;

    // Reused by every pass: a pass walks the bots as they stood when it began. A pass started from inside another
    // (an event raised by a turn) walks a list of its own.
    private readonly List<Country> _passBots = [];
    private bool _inPass;
    private bool _hooked;

    public IReadOnlyList<Country> Bots => _botsContainer.Bots;

    protected BotsContainer BotsContainer => _botsContainer;

    public virtual void OnBotAdded(Country country) { }

    public virtual void OnBotRemoved(Country country) { }

    protected override void Awake()
    {
        _botsContainer.onBotAdded += OnBotAdded;
        _botsContainer.onBotRemoved += OnBotRemoved;
        _hooked = true;
    }

    protected override void OnDestroy()
    {
        if (!_hooked)
            return;
        _botsContainer.onBotAdded -= OnBotAdded;
        _botsContainer.onBotRemoved -= OnBotRemoved;
        _hooked = false;
    }

    /// <summary>
    /// Gives each bot its turn, in list order. A turn that throws is logged with this actor and the bot and does not
    /// stop the others; a bot that left the world during the pass (annexed by an earlier turn) is skipped.
    /// </summary>
    protected void ForEachBot(Action<Country> turn)
    {
        bool nested = _inPass;
        List<Country> bots = nested ? [] : _passBots;
        bots.AddRange(_botsContainer.Bots);
        _inPass = true;
        try
        {
            foreach (Country bot in bots)
            {
                if (!_botsContainer.Contains(bot))
                    continue;
                try
                {
                    turn(bot);
                }
                catch (Exception exception) when (exception is not OutOfMemoryException)
                {
                    Log.Exception(exception, GetType().Name + " failed for " + bot.ID);
                }
            }
        }
        finally
        {
            bots.Clear();
            _inPass = nested;
        }
    }
}
