using Zenvar.Playtest.Bot;

namespace Zenvar.Playtest.Mischief;

internal static class Visits
{
    extension(Driver game)
    {
        /// <summary>Opens in turn all that the campaign screen leads to, and gives back every text that was shown on the way.</summary>
        public List<string> VisitEverything()
        {
            game.GoHome();
            var seen = game.Texts;
            foreach (var entrance in game.Buttons.Select(game.NameOf).ToList())
            {
                game.TryTap(entrance);
                game.Wait(.5f);
                seen.AddRange(game.Texts);
                game.GoHome();
            }

            return seen;
        }
    }
}
