/*
 * Lets a test see when and in what state start-up reached a task: Initialize notes whether the
 * runner was already injected and adds Label to Calls before it throws, so a failing task is
 * listed too.
 */
using Quorvale.Booting;
using Quorvale.Core;
using Quorvale.Engine.Composition;

namespace Quorvale.Tests.Setup;

/// <summary>A start-up task that records its call, optionally failing.</summary>
public sealed class RecordingBoot : Boot
{
    [Inject] private CoroutineRunner? _runner;

    public string Label { get; set; } = "";
    public List<string>? Calls { get; set; }
    public bool Throws { get; set; }
    public bool HadRunnerWhenCalled { get; private set; }

    public override void Initialize()
    {
        HadRunnerWhenCalled = _runner is not null;
        Calls?.Add(Label);
        if (Throws)
            throw new InvalidOperationException($"{Label} failed");
    }
}
