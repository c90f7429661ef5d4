/*
 * Checks that the API level follows what a headless device reports, held to at most 100 and with a
 * default for null, and that 25 counts as old while 26 does not.
 */
using Vesk.Core.Device;
using Vesk.Engine.Services;

namespace Vesk.Core.Tests.Device;

public class AndroidHelperTests
{
    [Theory]
    [InlineData(null, AndroidHelper.DefaultAndroidApiLevel, false)] // a desktop counts as a recent phone
    [InlineData(25, 25, true)]
    [InlineData(26, 26, false)]
    [InlineData(400, 100, false)]
    public void The_level_is_the_device_s_within_bounds_or_else_a_recent_one(int? system, int level, bool old)
    {
        using var game = TestGame.LaunchWith(setup => setup with
        {
            Platform = setup.Platform with { Device = new HeadlessDevice { SystemLevel = system } },
        });

        Assert.Equal((level, old), (AndroidHelper.ApiLevel, AndroidHelper.IsOldDevice));
    }
}
