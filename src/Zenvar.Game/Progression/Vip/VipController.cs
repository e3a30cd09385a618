namespace Zenvar.Game.Progression.Vip;

public sealed class VipController
{
    public static bool vip => Prefs.GetInt("VIP") == 1;

    public static void showPopup(string from) => UIController.instance.showPopup("VipPopup");

    public static void showPopupAfterTask() { }

    public static VipController instance { get; } = new();

    public void setVip(bool v) => SaveController.save("VIP", v);
}
