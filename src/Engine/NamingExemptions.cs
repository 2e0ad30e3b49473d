using System.Diagnostics.CodeAnalysis;
using Quorvale.Engine;

// Names that break the naming rules of .editorconfig but are fixed: the keys of saved files and the names the
// game publishes. Each exemption names one type (every field of a saved record is a key) or one member.

// Saved records: their field names are the JSON keys of saved games, scenarios, settings and content files.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Engine.Tilemap.Cell", Justification = NamingExemptionReasons.SavedKeys)]
