/*
 * Builds the garage's widgets and hands them to an UpgradeUI, which runs the screen. The widgets
 * are made as fields, because two methods need the same ones: Tree places them on the screen, and
 * Logic assigns them to the properties of the UpgradeUI. Build joins the two, putting the logic on
 * the root of the tree, and connects two buttons by their click events. A new widget that the
 * logic should drive therefore needs a field, a place in Tree and a line in Logic.
 */
namespace Quorvel.Content;

/// <summary>The garage: the vehicle above its buttons, and beside them a column with all that can be done to it.</summary>
internal sealed class GaragePanel
{
    /// <summary>Of the panels in the column. The upgrades and the paints take turns in one place.</summary>
    public static readonly Vector2 SheetSize = new(700, 524);

    /// <summary>
    /// What the header and the bottom margin leave of the reference height. With one sheet shown,
    /// the column needs 204 + 524 + 104 and two gaps of 16, which is 864. In a tall window this
    /// height also decides where the floor above the column begins.
    /// </summary>
    private static readonly float ColumnHeight = Canvas.ReferenceSize.Y - MenuParts.HeaderHeight - Theme.Margin;

    private const float SheetGap = 16;

    // The signs of the station would show through the panels of the column, and between them.
    private const float ShadeWidth = 1100;
    /// <summary>
    /// Two of these leave 700 - 2 * 342 = 16 between them, the same as the gap between the sheets.
    /// </summary>
    private const float ActionWidth = 342;
    private const float ActionHeight = 104;
    private const float GlowSeconds = 0.9f;

    // In a tall window the column stands under the floor, which keeps less of a margin so that four vehicles fit in a line.
    private const float TallFloorMargin = 16;
    /// <summary>
    /// Also the spacing that the row returns to when the window stops being tall.
    /// </summary>
    private const float VehicleGap = 20;
    private const float TallVehicleGap = 8;

    private readonly Button _back = MenuParts.BackButton();
    private readonly RowLayout _vehicles = Ui.Row("Vehicles", VehicleGap);
    private readonly TextWidget _name = Ui.Text("Name", Theme.HeadingSize);
    private readonly TextWidget _description = Ui.Text("Description", 30, bold: false);
    private readonly Button _paint = Ui.Button("Paint", "garage.paint", ButtonStyle.Secondary, MenuIcons.PaintRoller);
    private readonly Button _choose = Ui.Button("Choose", "garage.choose", ButtonStyle.Primary, Icons.Check);
    private readonly TextWidget _buyLabel = Ui.Text("Label", Theme.ButtonTextSize, Theme.OnAccent);
    private readonly PriceTag _price = new();
    private readonly CurrencyPriceUI _priceMark;
    /// <summary>
    /// Placed a SheetGap below the action buttons, outside their group, so it takes no room from
    /// Buy.
    /// </summary>
    private readonly NotEnoughCurrencyUI _shortfall = PriceNote.Shortfall(SheetSize.X);
    private readonly Button _buy;
    private readonly CarUpgradeUITemplate _topSpeed = UpgradeRow.Build("Top speed", "garage.topspeed", MenuIcons.Speedometer, Theme.Info);
    private readonly CarUpgradeUITemplate _acceleration =
        UpgradeRow.Build("Acceleration", "garage.acceleration", MenuIcons.Acceleration, Theme.Accent);
    private readonly CarUpgradeUITemplate _steer = UpgradeRow.Build("Steer", "garage.steer", MenuIcons.SteeringWheel, Theme.Success);
    private readonly CarUpgradeUITemplate _health = UpgradeRow.Build("Health", "garage.health", Icons.Heart, Theme.Danger);
    /// <summary>
    /// A field, although Upgrades fills it, because the logic shows and hides its object in turn
    /// with the paints.
    /// </summary>
    private readonly ImageWidget _upgrades = Ui.Panel("Upgrades").Size(SheetSize.X, SheetSize.Y);
    private readonly PaintSheet _paints = new();
    private readonly OfferWindow _offer = new();
    private readonly ImageWidget _glow = UpgradeGlow();

    // The price is marked in the currency of each vehicle once it is picked.
    private GaragePanel()
    {
        // Made here and not at the field, since a field initializer cannot use other instance
        // fields, and this button contains the label and the price.
        _buy = Ui.Button("Buy", ButtonStyle.Primary, _buyLabel, _price.Root);
        _priceMark = _price.Marked(CurrencyType.Coin, 0);
    }

    public static UpgradeUI Build()
    {
        // Every call makes a fresh set of widgets, so two garages would share none.
        var panel = new GaragePanel();
        // Tree runs before Logic, so the widgets already have their places when the logic is added
        // to their root.
        var garage = panel.Tree().Object.Add(panel.Logic());
        // These two buttons are not among the properties set in Logic, so without these lines a
        // click on them would not close the paints or the offer.
        panel._paints.Back.Clicked += garage.CloseSkinWindow;
        panel._offer.Cancel.Clicked += garage.CloseUpgradeNotificationWindow;
        return garage;
    }

    // The counters come last, so that a payment or a refusal is seen over the offer's veil.
    private ScreenRect Tree() => Ui.Group("Garage").Fill().With(
        MenuParts.SideShade(MenuIcons.ColumnShade, ShadeWidth, Anchor.BottomRight),
        MenuParts.Header(_back, "menu.garage"),
        Ui.Group("Floor").Fill(Theme.Margin, Theme.Margin, SheetSize.X + Theme.Margin + Theme.Gap, MenuParts.HeaderHeight).Mirrored()
            .WhenTall(floor => floor.Fill(TallFloorMargin, ColumnHeight + Theme.Margin + Theme.Gap, TallFloorMargin, MenuParts.HeaderHeight))
            .With(
                Ui.Widget("Spot", new VehicleSpot()).Fill(0, VehicleButton.Size.Y - 60, 0, 0).With(_glow.At(Anchor.Center, 0, -40).Hidden()),
                _vehicles.Size(0, VehicleButton.Size.Y).At(Anchor.Bottom).SlidesIn(0, -60)
                    .WhenTall(row => row.Spacing = TallVehicleGap, row => row.Spacing = VehicleGap),
                _paints.Warning.At(Anchor.Top).Hidden()),
        Ui.Column("Column", SheetGap).FromTop()
            .Size(SheetSize.X, ColumnHeight)
            .At(Anchor.BottomRight, -Theme.Margin, Theme.Margin).Mirrored().WhenTall(column => column.At(Anchor.Bottom, 0, Theme.Margin)).FadesIn()
            .With(About(), Upgrades(), _paints.Root.Hidden(), Actions()),
        _offer.Root.Hidden(),
        CurrencyCounter.Corner("Counters", CurrencyType.SkillPoint, CurrencyType.Coin));

    // Shown behind the vehicle when an offer has closed: it swells and fades once, then hides until the next.
    private static ImageWidget UpgradeGlow()
    {
        // Tiny, as it is scaled up by BackVFXScale. At fifty times, the spot grows from 630 by 315
        // to 1170 by 585 during the swell.
        var glow = Ui.Stretched("Upgrade glow", Icons.Glow).Size(18, 9);
        var swell = new Clip("Swell", GlowSeconds, t =>
        {
            glow.Color = Theme.Success.WithAlpha(0.55f * Ease.Pulse(Ease.Out(t)));
            glow.Object.LocalScale = UpgradeUI.BackVFXScale * float.Lerp(0.7f, 1.3f, Ease.Out(t));
            // Switching itself off at the end does more than hide it: the clip starts when the
            // object is enabled, so a glow left active would not play again the next time it is
            // switched on.
            glow.Object.IsActive = t < 1;
        });
        // Real time keeps the swell running at its own pace even if game time is slowed or
        // stopped.
        glow.Object.Add(new ClipPlayer(swell) { PlaysWhenEnabled = true, UsesRealTime = true });
        return glow;
    }

    /// <summary>
    /// The heights add up exactly: 10 + 90 for the name and 92 + 12 for the description make 204.
    /// Enlarging one without the other or the panel makes the texts overlap. The 64 taken from the
    /// width leaves 32 on each side.
    /// </summary>
    private ImageWidget About() => Ui.Panel("About").Size(SheetSize.X, 204).With(
        _name.Size(SheetSize.X - 64, 90).At(Anchor.Top, 0, -10).FromStart(),
        _description.Size(SheetSize.X - 64, 92).At(Anchor.Bottom, 0, 12).Paragraph());

    /// <summary>
    /// The four rows share the fixed height of the sheet, so a fifth would need a larger SheetSize,
    /// which the column's height must then still hold.
    /// </summary>
    private ImageWidget Upgrades() =>
        _upgrades.FadesIn().With(Ui.Column("Rows", Theme.SmallGap).Fill().With(_topSpeed, _acceleration, _steer, _health));

    // Choose or Buy covers the note, unless the picked vehicle is the chosen one. Below Buy there are no upgrades to cover.
    private ScreenRect Actions() => Ui.Group("Actions").Size(SheetSize.X, ActionHeight).With(
        ChosenNote().Size(ActionWidth - 16, ActionHeight - 8).At(Anchor.MiddleRight, -8).Mirrored(),
        _paint.Size(ActionWidth, ActionHeight).At(Anchor.MiddleLeft).Mirrored(),
        _choose.Size(ActionWidth, ActionHeight).At(Anchor.MiddleRight).Mirrored(),
        _buy.Fill(),
        _shortfall.At(Anchor.Bottom, 0, -PriceNote.Height - SheetGap));

    /// <summary>
    /// At 326 by 96 it ends 8 inside the Choose button at each side and 4 above and below, so the
    /// button hides it completely when shown.
    /// </summary>
    private static ImageWidget ChosenNote() => Ui.Panel("Chosen note", Theme.SmallRadius).With(Ui.Row("Content").Fill().With(
        Ui.Icon("Tick", Icons.Check, 40, Theme.Success), Ui.Label("garage.chosen", Theme.BodySize, Theme.Success)));

    /// <summary>
    /// Hands over existing widgets; what is made here is the logic itself, its localized texts and
    /// two templates. The vehicle buttons and paint swatches are not in the tree: the logic gets a
    /// builder for one of each and the parent to put them under. Some properties take a widget and
    /// others its object, which the logic can switch on and off as a whole. The row of vehicles is
    /// given twice, as the selection object and as the parent of its buttons.
    /// </summary>
    private UpgradeUI Logic() => new()
    {
        Button_BackToMainMenu = _back,
        QuorvelSelectionObjectUI = _vehicles.Object,
        QuorvelSelectButtonTemplate = new Template<CarSelectUITemplate>(VehicleButton.Build),
        QuorvelButtonsParent = _vehicles.Object,
        Text_QuorvelName = _name,
        Text_QuorvelDescription = _description,
        Button_SelectQuorvel = _choose,
        Button_BuyQuorvel = _buy,
        Image_BuyQuorvelBtnPriceIcon = _price.Icon,
        Text_BuyQuorvelBtnPriceCount = _price.Price,
        Text_BuyQuorvelBtnDescription = _buyLabel,
        PurchaseLocalize = new("garage.buy"),
        Price_BuyQuorvelBtn = _priceMark,
        NotEnoughForQuorvel = _shortfall,

        UpgradeWindow = _upgrades.Object,
        UpgradeUI_TopSpeed = _topSpeed,
        UpgradeUI_Acceleration = _acceleration,
        UpgradeUI_Steer = _steer,
        UpgradeUI_Health = _health,
        UpgradeTransactionWindow = _offer.Root.Object,
        Button_UpgradeTransactionWindow_Upgrade = _offer.Accept,
        Button_UpgradeTransactionWindow_CloseUpgrade = _offer.Done,
        UpgradeTransactionQuickInfoPanel = _offer.Levels,
        UpgradeAttibuteChangePanel = _offer.Values,
        UpgradeWindowArrow = _offer.Arrow.Object,
        UpgradeWindowBackVFX = _glow.Object,
        Text_UpgradeTransactionWindow_CurrentLevel = _offer.CurrentLevel,
        Text_UpgradeTransactionWindow_NextLevel = _offer.NextLevel,
        Text_UpgradeTransactionWindow_UpgradeName = _offer.Name,
        Text_UpgradeTransactionWindow_CurrentValue = _offer.CurrentValue,
        Text_UpgradeTransactionWindow_NextValue = _offer.NextValue,
        Text_UpgradeTransactionWindow_PriceValue = _offer.Cost.Price,
        Image_UpgradeTransactionWindow_PriceIcon = _offer.Cost.Icon,
        Text_UpgradeTransactionWindow_Warning = _offer.Warning,
        Local_NotEnoughCoin = new("garage.nocoins"),

        Button_OpenSkinWindow = _paint,
        SkinWindow = _paints.Root.Object,
        SkinSelectButtonTemplate = new Template<SkinSelectUITemplate>(PaintSheet.Swatch),
        SkinButtonsParent = _paints.Swatches.Object,
        NotEnougCoinWarning = _paints.Warning.Object,
    };
}
