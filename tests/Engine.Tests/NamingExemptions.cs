using System.Diagnostics.CodeAnalysis;

// Names that break the naming rules of .editorconfig but are fixed: the keys of saved files and the names the
// game publishes. Each exemption names one type (every field of a saved record is a key) or one member.

// Saved record fixtures: the tests assert their JSON keys.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Engine.Tests.Content.Json.ArgumentsOnlyRecord", Justification = NamingExemptions.FixtureSavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Engine.Tests.Content.Json.CellRecord", Justification = NamingExemptions.FixtureSavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Engine.Tests.Content.Json.LeafRecord", Justification = NamingExemptions.FixtureSavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Engine.Tests.Content.Json.MarkedCollection", Justification = NamingExemptions.FixtureSavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Engine.Tests.Content.Json.MiddleRecord", Justification = NamingExemptions.FixtureSavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Engine.Tests.Content.Json.NumberHolder", Justification = NamingExemptions.FixtureSavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Engine.Tests.Content.Json.PrivatelyBuiltRecord", Justification = NamingExemptions.FixtureSavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Engine.Tests.Content.Json.RootRecord", Justification = NamingExemptions.FixtureSavedKeys)]

file static class NamingExemptions
{
    public const string FixtureSavedKeys =
        "A saved record fixture: its field names are the JSON keys the tests assert.";
}
