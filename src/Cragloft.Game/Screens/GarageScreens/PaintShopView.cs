/*
 * Shows the colours in pages and reports what is clicked. Buttons, swipes and ShowPageOf all end
 * in SetPage, which leaves one page active; turning a page also asks the mediator to renew the
 * bought marks. Lock, bought and chosen marks are children of each colour button, found by name,
 * and the lock doubles as the test for whether a colour can still be bought.
 */
namespace Cragloft.Game.Screens.GarageScreens;

public enum PaintShopEvent { ChangeColor, Paint, PlaySound, CheckIfUserBought, GetColorIndex }

/// <summary>The grid of colours. Each child of the container is a page of colour buttons.</summary>
public sealed class PaintShopView : View, IDragEnd
{
    public const string ButtonName = "ColorButton", LockName = "LockImage", BoughtName = "BoughtImage",
        ChosenName = "ChosenImage";

    public Transform ContentContainer = null!;
    public SceneObject PaintButton = null!;
    public Label PageLabel = null!;
    public Color[] ColorList = [];

    int _pageIndex;

    public int PageCount => ContentContainer.Children.Count;

    /// <summary>
    /// Includes the hidden pages, so that an index counts through all pages and matches ColorList.
    /// The list is built anew on each call.
    /// </summary>
    public List<Button> ColorButtons =>
        ContentContainer.GetAllInChildren<Button>(includeInactive: true)
            .FindAll(button => button.SceneObject.Name.Contains(ButtonName));

    public void OnChangeColor(int index)
    {
        Dispatch(PaintShopEvent.ChangeColor, ColorList[index]);
        Dispatch(PaintShopEvent.GetColorIndex, index);
    }

    public void CheckColorBuy(SceneObject button)
    {
        Frame(button);
        // A lock still showing means not bought, so the marks must be current before this call.
        PaintButton.SetActive(button.Transform.Find(LockName)!.SceneObject.ActiveSelf);
    }

    /// <summary>Marks one colour button, or none, as the colour that the car wears.</summary>
    public void Frame(SceneObject? chosen) =>
        ColorButtons.ForEach(button => button.Transform.Find(ChosenName)?.SceneObject.SetActive(button.SceneObject == chosen));

    /// <summary>Turns to the page that holds a colour button, so that the marked colour is seen.</summary>
    public void ShowPageOf(SceneObject button)
    {
        // Climbs from the button to the direct child of the container. A button outside the
        // container runs out of parents, and the page stays.
        var page = button.Transform;
        while (page.Parent is { } parent && parent != ContentContainer)
            page = parent;
        if (page.Parent == ContentContainer)
            SetPage(page.SiblingIndex);
    }

    public void OnPaintClick() => Dispatch(PaintShopEvent.Paint);

    /// <summary>
    /// One page back is written as PageCount - 1 forward, so the remainder is never negative: with
    /// 4 pages, page 0 goes to (0 + 3) % 4 = 3.
    /// </summary>
    public void OnPreClick() => TurnPage(PageCount - 1);

    public void OnNextClick() => TurnPage(1);

    public void OnSwipe(float delta) => TurnPage(delta > 0 ? PageCount - 1 : 1);

    /// <summary>
    /// A drag to the right gives a positive distance and turns back; otherwise it turns forward.
    /// </summary>
    public void OnDragEnd(Pointer pointer) => OnSwipe(pointer.Position.X - pointer.PressPosition.X);

    public void SetPage(int index)
    {
        _pageIndex = index;
        PageLabel.Text = $"{index + 1} / {PageCount}";
        foreach (var page in ContentContainer.Children)
            page.SceneObject.SetActive(page.SiblingIndex == index);
    }

    protected override void OnCreate() => SetPage(0);

    /// <summary>
    /// Needs at least one page, since a remainder by 0 throws.
    /// </summary>
    void TurnPage(int pages)
    {
        Dispatch(PaintShopEvent.PlaySound);
        SetPage((_pageIndex + pages) % PageCount);
        Dispatch(PaintShopEvent.CheckIfUserBought);
    }
}
