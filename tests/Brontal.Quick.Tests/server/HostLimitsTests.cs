/*
 * Checks how the server sizes its connection limit from the number of files that the process may
 * open. DescriptorLimit reads that number from the system's limits table, and HostLimits turns it
 * into a connection count: 1024 descriptors give 128, while a very low number is raised to the
 * fewest and an unknown one gets the most.
 */
using Brontal.Server;

namespace Brontal.Tests;

public class HostLimitsTests
{
    /// <summary>A player's machine may let the game open far fewer files than a developer's.</summary>
    [Theory]
    [InlineData(20000, HostLimits.MostConnections)]
    [InlineData(4096, HostLimits.MostConnections)]
    [InlineData(1024, 128)]
    [InlineData(64, HostLimits.FewestConnections)]
    [InlineData(null, HostLimits.MostConnections)]
    public void A_port_holds_only_a_share_of_the_descriptors_that_the_process_may_open(int? limit, int most) =>
        Assert.Equal(most, HostLimits.ForDescriptors(limit));

    /// <summary>
    /// A null means that no number was found: "unlimited" is not one, and the row for processes is
    /// passed over although it also says 1024.
    /// </summary>
    [Theory]
    [InlineData("Max open files            1024                 524288               files     ", 1024)]
    [InlineData("Max open files            unlimited            unlimited            files     ", null)]
    [InlineData("Max processes             1024                 1024                 processes ", null)]
    public void The_limit_is_the_soft_one_of_open_files(string line, int? limit) =>
        Assert.Equal(
            limit,
            DescriptorLimit.Parse([
                "Limit                     Soft Limit           Hard Limit           Units     ",
                line,
            ])
        );

    [Fact]
    public void This_process_has_a_limit_where_the_system_tells_it() =>
        Assert.Equal(File.Exists("/proc/self/limits"), DescriptorLimit.Read() is > 0);
}
