using Zenvar.Playtest.Bot;

namespace Zenvar.Playtest.Mischief;

internal static class Visits
{
    extension(Driver game)
    {
        /// <summary>Opens in turn all that the campaign screen leads to, and gives back every text that was shown on the way.</summary>
        /// <param name="further">
        /// Also opens, one step further, each button of those screens that no screen before offered, so that every feature reads its
        /// part of the save.
        /// </param>
        public List<string> VisitEverything(bool further = false)
        {
            game.GoHome();
            var seen = game.Texts;
            var entrances = game.Buttons.Select(game.NameOf).ToList();
            var offered = entrances.ToHashSet();
            foreach (var entrance in entrances)
            {
                var inner = game.Visit(seen, entrance).Where(offered.Add).ToList();
                foreach (var button in further ? inner : [])
                    game.Visit(seen, entrance, button);
            }

            return seen;
        }

        /// <summary>Taps the buttons in turn, looks around, and goes home; gives back the buttons that it found at the end.</summary>
        private List<string> Visit(List<string> seen, params string[] path)
        {
            foreach (var button in path)
            {
                if (!game.TryTap(button))
                    break;
                game.Wait(.5f);
            }

            seen.AddRange(game.Texts);
            var found = game.Buttons.Select(game.NameOf).ToList();
            game.GoHome();
            return found;
        }
    }
}
