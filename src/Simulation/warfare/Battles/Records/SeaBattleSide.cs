namespace Assets.Scripts.BattleSystems;

/// <summary>One side of a sea battle: its accumulated win rate and its share of the last day's damage.</summary>
[Serializable]
public class SeaBattleSide
{
    public float winRate;
    public float power;

    public float WinRate
    {
        get => winRate;
        set => winRate = value;
    }

    public float Power
    {
        get => power;
        set => power = value;
    }
}
