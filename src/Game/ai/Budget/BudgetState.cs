using Quorvale.AI.Cache;
using Quorvale.Engine.Core;

namespace Quorvale.AI.Base;

/// <summary>
/// A named split of a bot's money over the ministries' accounts. The shares are checked when the state is first
/// read: an empty key takes the object's name and a sum off 1 moves the difference onto the last share, each with
/// its warning, so that a badly authored state cannot open accounts that do not add up.
/// </summary>
public sealed class BudgetState : Component, IBudgetState
{
    public string Key = "Default";

    private SerializableDictionary<Ministry, float> _distribution = new();
    private OrderedDictionary<Ministry, float>? _built;

    string IBudgetState.Key => Key;

    /// <summary>The ministries and their shares in the authored order, built once from the authored list.</summary>
    public IReadOnlyDictionary<Ministry, float> Distribution => _built ??= Build();

    public void SetUp(string key, SerializableDictionary<Ministry, float> distribution)
    {
        Key = key;
        _distribution = distribution;
        _built = null;
    }

    protected override void Awake() => _built ??= Build();

    private OrderedDictionary<Ministry, float> Build()
    {
        Validate();
        var built = new OrderedDictionary<Ministry, float>();
        foreach (var element in _distribution)
            built.Add(element.Key, element.Value);
        return built;
    }

    private void Validate()
    {
        if (string.IsNullOrEmpty(Key))
        {
            Key = GameObject.Name;
            Log.Warning("Key cannot be null or empty");
        }
        IReadOnlyList<SerializableDictionaryElement<Ministry, float>> elements = _distribution.Elements;
        if (elements.Count == 0)
            return;
        float sum = 0f;
        foreach (var element in elements)
            sum += element.Value;
        if (MathF.Abs(1f - sum) < 0.000001f * MathF.Max(MathF.Abs(sum), 1f))
            return;
        var last = elements[^1];
        last.Value += 1f - sum;
        Log.Warning(string.Format("{0} on {1} must been equal 1. Last elemet have been changed", sum, GameObject.Name));
    }
}
