namespace Zenvar.Game.Board.Production;

/// <summary>The ways in which a chip becomes something that the player owns: claimed, handed out as a reward, or sold.</summary>
public static class Claims
{
    private static readonly RunLocal<string> claimSource = new(() => "");
    private static readonly RunLocal<(Item? Item, Chip? Chip, int CellId)> lastSale = new();

    extension(Chip chip)
    {
        /// <summary>The source that the next reward chips are reported with.</summary>
        public static string lastChipClaimString { get => claimSource.Value; set => claimSource.Value = value; }

        /// <summary>What was sold last; null once the sale is undone.</summary>
        public static Item? deletedItem { get => lastSale.Value.Item; set => lastSale.Value.Item = value; }

        public static Chip? deletedChip => lastSale.Value.Chip;
        public static int deletedCellId => lastSale.Value.CellId;

        /// <summary>
        /// Hands out an item, which flies from a point of the canvas or, for the zero vector, from around the parent's middle.
        /// </summary>
        public static void createAndClaimChip(Item item, Node parent, Vector2 worldPos = default, int random = 0) =>
            RewardChip(item, parent, worldPos, random).claim(addReward: true, Chip.lastChipClaimString);

        /// <summary>Hands out a hero's cards at once; the chip that flies is only for show.</summary>
        public static void createAndClaimChip(int count, HeroData heroData, Node parent, Vector2 worldPos, int random, string claimSrc)
        {
            heroData.Grant(count, claimSrc);
            RewardChip(heroData.HeroItem, parent, worldPos, random).claim(addReward: false, claimSrc);
        }

        public bool CanClaim() => chip is { item.consumable: true, IsSelected: true, IsFree: true };

        /// <summary>
        /// Removes the chip and flies its item to its counter, or to the storage, where it is paid on arrival. The debt is stored
        /// meanwhile, so closing the game loses nothing. A chip of the inventory goes back to the board instead.
        /// </summary>
        public void claim(bool addReward, string claimFromString)
        {
            if (EquipmentController.isEqField)
                QuestController.Instance.MakeQuestStep(QuestActionType.GetGear, 1);
            if (chip.item.isSource)
                QuestController.Instance.MakeQuestStep(QuestActionType.GetAnySource, 1);
            if (chip.InInventory)
            {
                ReturnToBoard(chip);
                return;
            }

            var payOut = addReward ? PendingClaims.Instance.Promise(chip.item, claimFromString) : null;
            Fly(chip, TargetForFly.Get(chip.item.type), payOut);
            chip.remove(needSearchHint: true);
        }

        public void sell()
        {
            if (chip.IsView || chip.IsDestroyed)
                return;

            lastSale.Value = (chip.item, chip, chip.CellId);
            GameUI.needUndoButton = true;
            Currency.coins.add(chip.item.cost, "SellItem");
            chip.Burst(BoardEffects.Vanishing);
            chip.remove(needSearchHint: true);
        }
    }

    private static Chip RewardChip(Item item, Node parent, Vector2 worldPos, int random)
    {
        var scatter = new Vector2(DecorRng.Range(-random, random), DecorRng.Range(-random, random));
        var chip = UIController.instance.flyRewardsPanel.Add(new Chip().Show(item));
        chip.WorldPosition = worldPos == Vector2.Zero ? parent.WorldCenter + scatter : worldPos;
        return chip;
    }

    // The cell is taken at once, so that nothing else can fill it while the chip is on its way.
    private static void ReturnToBoard(Chip chip)
    {
        if (FieldController.instance.CellAt(FieldController.firstFreeCellId) is not { } cell)
            return;

        var slot = chip.WorldPosition;
        if (chip.FieldName != FieldController.fn2)
            chip.FieldName = FieldController.fn2;
        chip.MoveTo(cell);
        chip.UpdateView();
        chip.jump(slot);
        chip.addCanvas(Layers.AbovePopups);
        FieldController.searchHint(chip, fromCreate: true, fromMove: false);
    }

    // A copy flies, above every screen, so that the flight outlives the popup or the cell that it left.
    private static void Fly(Chip chip, Node target, Action? arrived)
    {
        var flier = UIController.instance.flyRewardsPanel.Add(new Chip(chip.Size.X).Show(chip.item));
        flier.WorldPosition = chip.WorldPosition;
        const float delay = TargetForFly.AnimationDelay, duration = TargetForFly.AnimationDuration;
        flier.TweenScale(1.5f, .3f);
        flier.TweenScale(1.1f, .2f).Delayed(.35f).Eased(Ease.InCubic);
        flier.TweenScale(.5f, duration).Delayed(delay).Eased(Ease.InCubic);
        flier.TweenWorldPosition(target.WorldCenter, duration).Delayed(delay).Eased(Ease.InQuad).Then(() =>
        {
            UIController.instance.Effects.Burst(Bursts.Sparks, 6, flier.WorldPosition);
            flier.Destroy();
            arrived?.Invoke();
        });
    }
}
