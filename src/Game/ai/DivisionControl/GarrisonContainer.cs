using Quorvale;
using Quorvale.Core;

/// <summary>A bot's garrison provinces: its cities, its ports and the coast beside ports.</summary>
public sealed class GarrisonContainer : ReactiveHashSet<Province>
{
}
