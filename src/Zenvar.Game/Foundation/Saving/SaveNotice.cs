using Zenvar.Engine.Storage;

namespace Zenvar.Game.Foundation.Saving;

/// <summary>Tells the player what happened to the save. It stays out of the popup queue, so that nothing holds it back.</summary>
public sealed class SaveNotice : Group
{
    private readonly NoticePopup popup;

    public SaveNotice() => popup = Add(new NoticePopup());

    protected override void OnUpdate()
    {
        // No popup shows while a lesson drives the board, and a notice taken then would be lost.
        if (popup.Active || !GameRun.Current.IsLoaded || TutorialController.Instance.IsTutorialActive())
            return;
        if (!Prefs.TryTakeNotice(out var notice))
            return;

        popup.Message.LocalizationKey = notice switch
        {
            StoreNotice.RestoredFromBackup => "#save_restored",
            StoreNotice.DamagedWithoutBackup => "#save_lost",
            StoreNotice.DiskFull => "#save_disk_full",
            _ => "#save_write_failed",
        };
        popup.DoShowPopup();
    }

    private sealed class NoticePopup : Popup
    {
        public LocalizationText Message { get; } = Kit.Body();

        protected override Node Build() => Kit.Dialog("#save_notice", onDismiss: Close,
        [
            new Picture("ui/broken_shield", 300),
            Message,
            Kit.Button("Ok", "#ok", Close),
        ]);
    }
}
