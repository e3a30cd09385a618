/*
 * Lets the FreePlayer bot play a new save for one day with the discovered habits, then checks how
 * far the campaign got and that its wins add up.
 */
using Zenvar.Playtest;
using Zenvar.Playtest.Bot;

namespace Zenvar.Game.Tests.Battle;

public sealed class FirstDayTests
{
    [Fact]
    public void A_free_player_wins_the_first_chapter_and_moves_on_within_a_day()
    {
        using var game = new Driver(Saves.New);

        var figures = new FreePlayer(game, Discovery.All<IHabit>(), TextWriter.Null).Play(days: 1);

        Assert.InRange(Chapter.CurrentChapterId, 2, 4);
        Assert.Equal(figures.Level - 1, CampaignController.StagesWon);
        var wonByFurniture = RoomController.rooms.Sum(room => room.tasks.Count(task => task.completed));
        // Completed furniture tasks raise the level without a battle: at level 15 with 2 such
        // tasks, at least 14 - 2 = 12 wins are needed.
        Assert.InRange(figures.Wins, figures.Level - 1 - wonByFurniture, figures.Battles);
    }
}
