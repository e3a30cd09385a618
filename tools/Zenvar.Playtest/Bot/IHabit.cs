namespace Zenvar.Playtest.Bot;

/// <summary>What a free player does with one feature. The bot takes every implementation in turn, round after round.</summary>
internal interface IHabit
{
    /// <summary>The name under which the feature is reported as used.</summary>
    string Feature { get; }

    /// <summary>Lower goes first in a round: collecting is about 10, spending 30, the board 50, fighting 70.</summary>
    int Order { get; }

    /// <summary>
    /// Does what is worth doing now and says whether there was anything. It may read the game's state but acts through input alone.
    /// It begins on the campaign screen with no popup open, and may end anywhere.
    /// </summary>
    bool Play(Driver game);
}
