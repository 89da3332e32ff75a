/*
 * Runs the whole flow test headless through the real launcher and expects exit code zero.
 */
using Corvane.FieldStrike.Desktop.Commands;

namespace Corvane.FieldStrike.Desktop.Tests.Commands;

public sealed class FlowTestTests
{
    [Fact]
    public void TheHeadlessFlowTestReachesEveryStep() =>
        Assert.Equal(0, new Launcher().FlowTest(new FlowTestOptions(IsHeadless: true)));
}
