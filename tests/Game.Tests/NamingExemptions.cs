using System.Diagnostics.CodeAnalysis;
using Quorvale.Engine;

// Names that break the naming rules of .editorconfig but are fixed: the keys of saved files and the names the
// game publishes. Each exemption names one type (every field of a saved record is a key) or one member.

// Saved record fixtures: the tests assert their JSON keys.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Tests.Foundation.NullableSerializeTests.Battle", Justification = NamingExemptionReasons.FixtureSavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Tests.Foundation.NullableSerializeTests.Cell", Justification = NamingExemptionReasons.FixtureSavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Tests.Foundation.NullableSerializeTests.WarFixture", Justification = NamingExemptionReasons.FixtureSavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Tests.Foundation.ReactivePropertyTests.SettingsSectionFixture", Justification = NamingExemptionReasons.FixtureSavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Tests.Foundation.SerializableDictionaryTests.Cell", Justification = NamingExemptionReasons.FixtureSavedKeys)]

// Fixtures that copy the camelCase event names of the model.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Tests.Foundation.EventContractTests.CounterOwner", Justification = NamingExemptionReasons.FixtureEventNames)]
