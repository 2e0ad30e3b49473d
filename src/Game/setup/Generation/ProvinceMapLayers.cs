using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>The layers a generated map is drawn on and the object its building markers stand under.</summary>
public sealed record ProvinceMapLayers(ITileLayer Provinces, ITileLayer Decors, ITileLayer MapModes, GameObject BuildingsParent);
