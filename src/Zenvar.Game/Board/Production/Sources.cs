namespace Zenvar.Game.Board.Production;

/// <summary>A source's charge: the drops that it has left, how they build up again, and what it costs not to wait.</summary>
public static class Sources
{
    private const float redrawSeconds = 10;

    extension(Chip chip)
    {
        public bool DropAvailable => chip.DropsLeft > 0 || chip.SecondsRecharged >= chip.item.rechargeDuration;

        /// <summary>Whether it wears the recharge mark.</summary>
        public bool IsOnRecharge => chip is { item.isSource: true, InField: true, Trash: Cover.None } && !chip.DropAvailable;

        /// <summary>A chest whose opening has not been started.</summary>
        public bool IsLockedChest => chip.item.isChest && chip.LastDropTime == DateTime.MinValue;

        public int speedUpPrice
        {
            get
            {
                var item = chip.item;
                var shareLeft = (item.rechargeDuration - (float)Math.Truncate(chip.SecondsRecharged)) / item.rechargeDuration;
                return Math.Max(1, (int)(item.speedUpPriceCoef * item.level * 4 * shareLeft));
            }
        }

        /// <summary>From 1 when a recharge begins to 0 when it ends.</summary>
        internal float RechargeLeft => 1 - (float)chip.SecondsRecharged / chip.item.rechargeDuration;

        private double SecondsRecharged => (Clock.UtcNow - chip.LastDropTime).TotalSeconds;

        /// <summary>Ends the recharge for gems. A source that is ready already costs nothing and stays as it is.</summary>
        public void speedUpBuy(bool free = false)
        {
            if (chip.DropAvailable)
                Redraw(chip);
            else if (free || Currency.gems.SpendOrShop(chip.speedUpPrice, "SpeedUpSource", "MergeField"))
                chip.speedUp();
        }

        /// <summary>The next tap finds every charge built up.</summary>
        public void speedUp()
        {
            chip.LastDropTime = DateTime.MinValue;
            Redraw(chip);
        }

        /// <summary>Books one drop, taking up the charges that have built up.</summary>
        internal void UseDrop()
        {
            var item = chip.item;
            var isOpenedBox = item.removeAfterDroppingAllItems && chip.DropsLeft > 0;
            if (chip.SecondsRecharged >= (double)item.rechargeDuration * item.iterations && !isOpenedBox)
                (chip.DropsLeft, chip.LastDropTime) = (item.GetMaxDropCount() - 1, Clock.UtcNow);
            else if (chip.DropsLeft > 0)
                chip.DropsLeft--;
            else
                (chip.DropsLeft, chip.LastDropTime) = (item.dropsCount - 1, chip.LastDropTime.AddSeconds(item.rechargeDuration));
        }

        /// <summary>Keeps the countdown running for exactly as long as the source recharges.</summary>
        internal void WatchRecharge()
        {
            if (!chip.IsOnRecharge)
                chip.RechargeCountdown?.Stop();
            else if (chip.RechargeCountdown is not { IsRunning: true })
                chip.RechargeCountdown = chip.StartRoutine(CountDown(chip));
        }
    }

    private static IEnumerable<Wait> CountDown(Chip source)
    {
        while (!source.DropAvailable)
        {
            yield return Wait.RealSeconds(Math.Min(redrawSeconds, source.RechargeLeft * source.item.rechargeDuration));
            source.View.Redraw();
        }

        source.UpdatePanel();
    }

    private static void Redraw(Chip source)
    {
        source.UpdateView();
        GameUI.instance.updateView();
    }
}
