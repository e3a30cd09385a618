namespace Zenvar.Game.Tests.Live;

public sealed class HeroPathTests
{
    [Fact]
    public void Each_week_has_one_event_and_an_absence_leaves_no_progress_behind()
    {
        using var game = new Driver(HeroPathSaves.Open);
        game.AwaitHeroPath();
        for (var week = 1; week <= 5; week++)
        {
            game.Restart();
            Assert.Equal((week, 2 - week % 2), (HPEventController.instance.CountStartEvents, HPEventController.HPEventConfig.IDPair));
            Assert.False(HPEventTask.Next.Filled);
            HPEventTask.Next.MakeStep(1, null);
            HPEventTask.Next.Claim(default);
            game.Wait(2);
            Assert.Equal(30, Currency.HPEventPoints.value);

            game.RestartAfter(TimeSpan.FromDays(5));
            Assert.False(HPEventController.available);
            game.RestartAfter(TimeSpan.FromDays(week == 3 ? 16 : 2));
        }
    }
}
