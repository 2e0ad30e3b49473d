using System.Diagnostics.CodeAnalysis;
using Quorvale.Engine;

// Names that break the naming rules of .editorconfig but are fixed: the keys of saved files and the names the
// game publishes. Each exemption names one type (every field of a saved record is a key) or one member.

// Saved record fixtures: the tests assert their JSON keys.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Engine.Tests.Content.Json.ArgumentsOnlyRecord", Justification = NamingExemptionReasons.FixtureSavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Engine.Tests.Content.Json.CellRecord", Justification = NamingExemptionReasons.FixtureSavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Engine.Tests.Content.Json.LeafRecord", Justification = NamingExemptionReasons.FixtureSavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Engine.Tests.Content.Json.MarkedCollection", Justification = NamingExemptionReasons.FixtureSavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Engine.Tests.Content.Json.MiddleRecord", Justification = NamingExemptionReasons.FixtureSavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Engine.Tests.Content.Json.NumberHolder", Justification = NamingExemptionReasons.FixtureSavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Engine.Tests.Content.Json.PrivatelyBuiltRecord", Justification = NamingExemptionReasons.FixtureSavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Engine.Tests.Content.Json.RootRecord", Justification = NamingExemptionReasons.FixtureSavedKeys)]
