/*
 * Checks that the repository keeps scenarios by name and builds a fresh one for each request, and
 * that ScenarioSaver looks them up by the name in a header. xUnit creates a new instance of the
 * class for each test, so the shared field starts empty every time. Names must be registered
 * before they are requested; an unknown one raises KeyNotFoundException from the repository but
 * ArgumentException from the saver.
 */
using Quorvale.Tests.Setup.Generation;

namespace Quorvale.Tests.Setup.Scenarios;

using Scenario = Quorvale.Scenario;

public class ScenarioRepositoryTests
{
    private readonly ScenarioRepository _repository = new();

    [Fact]
    public void Every_request_gives_a_copy_of_its_own()
    {
        _repository.RegisterScenario("strip", TestScenarios.Strip());

        var first = _repository.InstantiateScenario("strip");
        // Changes a value, the country list and the template list, so a copy that shared any of
        // the three would show up in the second request.
        first.countries[0].money = 1;
        first.countries.RemoveAt(1);
        first.scenarioData!.buildingTemplates.Clear();
        var second = _repository.InstantiateScenario("strip");

        Assert.NotSame(first, second);
        Assert.Equal(2, second.countries.Count);
        Assert.Equal(10_000, second.countries[0].money);
        Assert.Equal(2, second.scenarioData!.buildingTemplates.Count);
        // The separate request for the data alone must be untouched by the Clear above as well.
        Assert.Equal(2, _repository.InstantiateScenarioData("strip").buildingTemplates.Count);
    }

    [Fact]
    public void A_name_is_registered_once_and_an_unknown_one_is_not_found()
    {
        // Three empty JSON objects are enough to take the name: the key is the first argument, not
        // a name read from the header text.
        _repository.RegisterScenario("strip", "{}", "{}", "{}");

        var repeated = Assert.Throws<ArgumentException>(() => _repository.RegisterScenario("strip", TestScenarios.Strip()));
        Assert.Equal("strip is already registered", repeated.Message);
        Assert.True(_repository.ContainsScenario("strip"));
        // Lookup is case-sensitive, so "Strip" is a different key from "strip".
        Assert.False(_repository.ContainsScenario("Strip"));
        Assert.Equal("Not found scenario with key-name: (other)",
            Assert.Throws<KeyNotFoundException>(() => _repository.InstantiateScenario("other")).Message);
        Assert.Throws<KeyNotFoundException>(() => _repository.InstantiateScenarioData("other"));
    }

    [Fact]
    public void The_saver_hands_out_copies_by_header_and_refuses_a_header_the_catalogue_lacks()
    {
        _repository.RegisterScenario("strip", TestScenarios.Strip());
        var saver = new ScenarioSaver(_repository);

        Assert.Equal(4, saver.GetScenario(new ScenarioInfo { name = "strip" }).provinces.Length);
        Assert.Equal(2, saver.GetScenarioData(new ScenarioInfo { name = "strip" }).buildingTemplates.Count);
        var missing = new ScenarioInfo { name = "other" };
        Assert.Equal(ScenarioSaver.MissingScenarioMessage, Assert.Throws<ArgumentException>(() => saver.GetScenario(missing)).Message);
        Assert.Equal(ScenarioSaver.MissingScenarioMessage, Assert.Throws<ArgumentException>(() => saver.GetScenarioData(missing)).Message);
    }
}
