/*
 * Checks that TestThread runs a test on another thread, keeps that thread alive afterwards and
 * passes the test's exception on through the task.
 */
using System.Threading;

namespace Kobbler.Tests;

public class TestThreadTests
{
    [Fact]
    public async Task ThreadsThatRanATestLiveOnAndItsFailuresComeOut()
    {
        Thread? ran = null;
        await TestThread.Run(() => ran = Thread.CurrentThread);
        // A thread that ends with its test needs a moment to do so, and would otherwise still
        // count as alive.
        await Task.Delay(200);
        Assert.True(ran!.IsAlive);
        Assert.NotEqual(Environment.CurrentManagedThreadId, ran.ManagedThreadId);

        var failure = await Assert.ThrowsAsync<InvalidOperationException>(() => TestThread.Run(() => throw new InvalidOperationException("no")));
        Assert.Equal("no", failure.Message);

        // The test host reads the project's settings, so idle workers stay too.
        Assert.Equal(-1, Convert.ToInt32(AppContext.GetData("System.Threading.ThreadPool.ThreadTimeoutMs")));
    }
}
