namespace Zenvar.Game.Foundation.Utilities;

public static partial class Tools
{
    /// <summary>Shows the child at the index and hides the others; -1 hides them all.</summary>
    public static void enableGO(Node parent, int id)
    {
        for (var i = 0; i < parent.Children.Count; i++)
            parent.Children[i].Active = i == id;
    }

    public static void removeChildsInParent(Node parent) => parent.DestroyChildren();

    /// <summary>The child at the index, or a new last one when the group has too few.</summary>
    public static T getCell<T>(Node group, int id, Func<T> cellTemplate) where T : Node
    {
        var cell = id < group.Children.Count ? (T)group.Children[id] : group.Add(cellTemplate());
        CustomDebug.Log($"cell: {cell.SiblingIndex}");
        return cell;
    }

    /// <summary>Fixes a grid's height at what its rows need, with a spacing after each, plus a margin.</summary>
    public static void changeContentHeight(Grid content, float additionalHeight)
    {
        content.Size = content.Size with { Y = 0 };
        content.Size = content.Size with { Y = content.Height + content.Spacing + additionalHeight };
    }

    /// <summary>Lifts a node, and with it all below it, to one of the <see cref="Layers"/>.</summary>
    public static void setLayer(Node node, int layer) => node.SortingOrder = layer;

    /// <summary>Fixes a list's height at what its rows need, with a spacing after each, plus a margin.</summary>
    public static void changeVerticalContentHeight(Column content, float additionalHeight) =>
        content.Size = content.Size with { Y = content.Children.Sum(row => row.Height + content.Spacing) + additionalHeight };

    /// <summary>Linear in the canvas's aspect: the first value on a tall phone, the second on a tablet.</summary>
    public static float getNumberDependingOnScreenSize(float numberForIPhoneX, float numberForIPad)
    {
        var screen = Stage.Current.Root.Size;
        var (phoneAspect, divisor) = screen.Y > screen.X ? (.46182f, -.28818f) : (2.16533f, .832f);
        return numberForIPhoneX + (numberForIPhoneX - numberForIPad) / divisor * (screen.X / screen.Y - phoneAspect);
    }

    /// <summary>Sizes a picture in the shape of its art, 80 units along the longer side.</summary>
    public static void setCardIconSize(Picture image)
    {
        image.Size = Vector2.Zero;
        image.Size = image.Extent * (80 / Math.Max(image.Width, image.Height));
    }

    /// <summary>Flies a copy of the item to the target, which then pulses.</summary>
    public static void flyItem(Picture item, Picture targetImage)
    {
        var copy = item.Add(new Picture(item.Art) { Size = item.Extent });
        copy.TweenWorldPosition(targetImage.WorldCenter, .4f).Eased(Ease.Linear).Then(() =>
        {
            pulseImage(targetImage);
            copy.Destroy();
        });
    }

    /// <summary>A copy of the picture grows and fades.</summary>
    public static void pulseImage(Picture targetImage)
    {
        const float seconds = 1.5f;
        var copy = targetImage.Add(new Picture(targetImage.Art) { Size = targetImage.Extent, Tint = targetImage.Tint });
        copy.TweenAlpha(0, seconds).Eased(Ease.Linear);
        copy.TweenScale(1.5f, seconds).Eased(Ease.Linear).Then(copy.Destroy);
    }
}
