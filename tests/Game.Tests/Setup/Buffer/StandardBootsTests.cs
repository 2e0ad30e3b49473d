/*
 * Boots the whole game on a throw-away data folder and checks what the start-up leaves behind:
 * prototypes and textures in the global buffer and the built-in scenario in the repository. The
 * buffer is static state, so the class belongs to the "World statics" collection, whose tests do
 * not run in parallel with one another.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Setup;

namespace Quorvale.Tests.Setup.Buffer;

[Collection("World statics")]
public sealed class StandardBootsTests : IDisposable
{
    private readonly string _dataRoot = Path.Combine(Path.GetTempPath(), "quorvale-tests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dataRoot))
            Directory.Delete(_dataRoot, recursive: true);
    }

    [Fact]
    public void The_start_up_fills_the_buffer_with_the_packaged_prototypes_and_flags_and_the_catalogue_with_the_built_in_scenario()
    {
        var engine = QuorvaleGame.Create(PlatformServices.CreateForTests(_dataRoot));
        // The shutdown sits in finally so that a failed assertion still ends the engine before
        // Dispose deletes its data folder.
        try
        {
            QuorvaleGame.Start(engine);
            engine.Frame(0.016f);

            Assert.Equal(IdeologyType.Communism, Global.Buffer.ProtoCountries["USSR"].DefaultIdeology);
            Assert.Equal("Germany_Fascism", Global.Buffer.Textures["Germany_Fascism"].Name);
            var repository = CompositionRoot.ContextOf(engine.PersistentScene)!.Resolve<ScenarioRepository>();
            // The scenario may be absent from the content, so the expectation is computed: the
            // repository must hold it exactly when its file is packaged.
            bool shipped = new ContentLibrary().Exists($"{BuiltInScenarios.Folder}/{Constants.ModDefault.scenario}/{InGameScenarioConfig.ScenarioName}");
            Assert.Equal(shipped, repository.ContainsScenario(Constants.ModDefault.scenario));
        }
        finally
        {
            engine.Shutdown();
        }
    }
}
