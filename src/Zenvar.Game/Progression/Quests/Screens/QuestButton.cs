namespace Zenvar.Game.Progression.Quests.Screens;

/// <summary>The way into the quests. <see cref="QuestController"/> keeps its dot.</summary>
public sealed class QuestButton() : HudButton("Quests", "ui/quests", "#quests", () => UIController.instance.ShowPopup<QuestsPopup>());
