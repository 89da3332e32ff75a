/*
 * Checks that the profile file is written only once the given condition reports the start as over,
 * and that the condition is not asked again afterwards.
 */
using Corvane.FieldStrike.Desktop.Commands;

namespace Corvane.FieldStrike.Desktop.Tests.Commands;

public sealed class StartJitProfileTests
{
    [Fact]
    public async Task TheProfileIsWrittenOnceWhenTheStartIsOver()
    {
        var folder = Directory.CreateTempSubdirectory("fieldstrike-profile-");
        try
        {
            var file = Path.Combine(folder.FullName, StartJitProfile.FileName);
            // The callback captures both variables, so the test can end the start and count the
            // questions.
            var isStarted = false;
            var asked = 0;
            var profile = StartJitProfile.Begin(folder.FullName, () =>
            {
                asked++;
                return isStarted;
            });

            profile.Watch();
            Assert.Null(profile.Writing);
            Assert.False(File.Exists(file));

            isStarted = true;
            profile.Watch();
            await profile.Writing!;
            Assert.True(new FileInfo(file).Length > 0);

            profile.Watch();
            // The first watch asked and got false, the second got true, and the third did not ask.
            Assert.Equal(2, asked);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
