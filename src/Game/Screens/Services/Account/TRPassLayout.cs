/*
 * Builds the account page: cards for login, registration, password recovery, identity card and
 * about, stacked in one scrolling column. Build makes the widgets through small helpers, hands
 * them to a TRPassUI component and then connects the buttons to its methods. Which panel is
 * visible is not decided here; the buttons only call the component's methods. The order of
 * creation is the order on screen, so the quiet buttons that close three of the panels are added
 * last.
 */
namespace Sudoku.Game;

/// <summary>A page with one card for each panel, and the legal links at its foot.</summary>
internal static class TRPassLayout
{
    private const float BadgeSize = 150;
    /// <summary>
    /// The limit in characters for every entry made through Field, passwords included.
    /// </summary>
    private const int LongestEntry = 64;

    private static readonly Sprite NewPerson =
        Icons.Stroked("M6 8a4 4 0 1 0 8 0a4 4 0 1 0 -8 0M2.5 20.5c.5-4 3.5-5.5 7.5-5.5s7 1.5 7.5 5.5M19 7.5v6M16 10.5h6");

    private static readonly Sprite IdentityCard = Icons.Stroked(
        "M3 5.5h18v13H3zM7 10.5a1.7 1.7 0 1 0 3.4 0a1.7 1.7 0 1 0 -3.4 0M6 15.5c.8-1.6 4.6-1.6 5.4 0M14.5 10H18M14.5 14H18");

    public static SceneObject Build()
    {
        var page = new Page("TRPass", "UI_TRPASSUI_TITLE", backName: "btnClose");
        // The inner Add runs first, so Entrance receives a CanvasGroup that already sits on the
        // page's root.
        page.Root.Add(new Entrance(page.Root.Add<CanvasGroup>()));
        // The column stops 170 above the bottom edge, just where the legal links end: they start
        // at 70 and are 100 high. A change to one needs the other changed too.
        var panels = page.Body.ScrollColumn("Panels", Place.Fill(0, 0, 0, 170), spacing: 0, new Padding(Kit.Margin, ends: 16));

        var login = Panel(panels, "goLogin", Icons.Person, "UI_TRPASSUI_LOGIN_TITLE");
        var loginName = Field(login, "inpLoginUserName", Icons.Person, "UI_TRPASSUI_USERNAME");
        var loginPassword = Secret(login, "inpLoginPassword", "UI_TRPASSUI_PASSWORD");
        var loginCheck = login.CheckBox("togLoginCheck", "UI_TRPASSUI_AGREE");
        var signIn = login.PrimaryButton("btnLogin", "UI_TRPASSUI_LOGIN");
        var newAccount = login.SecondaryButton("btnShowRegister", "UI_TRPASSUI_REGISTER");
        var guest = login.QuietButton("btnQuickLogin", "UI_TRPASSUI_GUEST");
        // Kept as a button here, since the component takes only its object while the click is
        // connected below.
        var forgot = Link(login, "goFindPasswordButton", Kit.Band(80), "UI_TRPASSUI_FORGOT");

        var register = Panel(panels, "goRegister", NewPerson, "UI_TRPASSUI_REGISTER_TITLE", "UI_TRPASSUI_REGISTER_BODY");
        var newName = Field(register, "inpRegisterUserName", Icons.Person, "UI_TRPASSUI_USERNAME");
        var newPassword = Secret(register, "inpRegisterPassword", "UI_TRPASSUI_PASSWORD");
        var repeated = Secret(register, "inpRegisterCheck", "UI_TRPASSUI_REPEAT");
        var registerCheck = register.CheckBox("togRegiserCheck", "UI_TRPASSUI_AGREE");
        // Both notes are kept in variables, because the component gets them as objects that it can
        // show or hide on their own.
        var agreementTip = Note(register, "goArgeementTip", "UI_TRPASSUI_AGREE_TIP");
        var realNameNote = Note(register, "RealNameNote", "UI_TRPASSUI_REGISTER_REAL_NAME");
        var create = register.PrimaryButton("btnRegister", "UI_TRPASSUI_REGISTER");

        // This panel has no entry fields: it shows a QR code, whose picture is left to the
        // component.
        var reset = Panel(panels, "goFindPassword", Icons.Lock, "UI_TRPASSUI_RESET_TITLE", "UI_QRCODEDIALOG_BODY");
        var code = reset.Child("Code", Kit.Band(620)).QRCode("imgQRCode", Place.Center(560, 560));

        var card = Panel(panels, "goBindCard", IdentityCard, "UI_TRPASSUI_CARD_TITLE", "UI_TRPASSUI_CARD_BODY");
        var cardName = Field(card, "inpCardName", Icons.Person, "UI_TRPASSUI_CARD_NAME");
        var cardNumber = Field(card, "inpCardID", IdentityCard, "UI_TRPASSUI_CARD_NUMBER");
        var regionNote = Note(card, "RegionNote", "UI_TRPASSUI_CARD_REGION");
        var verify = card.PrimaryButton("btnBindCard", "UI_TRPASSUI_CARD_SUBMIT");

        var about = Panel(panels, "goAbout", Icons.Grid, "UI_TRPASSUI_ABOUT_TITLE");
        var version = about.Paragraph("txtVersion", TextStyle.Item);
        Note(about, "MakersLine", "UI_TRPASSUI_ABOUT_LINE");
        about.Child("Gap", Kit.Band(0));
        var feedback = about.SecondaryButton("goFeedBackBtn", "UI_TRPASSUI_FEEDBACK");

        // The two notes are passed as lists of one, so another object can join a group without a
        // change to the component's members. They belong to different panels, realNameNote to
        // registration and regionNote to the identity card.
        var screen = page.Root.Add(new TRPassUI
        {
            goLogin = login,
            inpLoginUserName = loginName,
            inpLoginPassword = loginPassword,
            togLoginCheck = loginCheck,
            goFindPasswordButton = forgot.Owner,
            goRegister = register,
            inpRegisterUserName = newName,
            inpRegisterPassword = newPassword,
            inpRegisterCheck = repeated,
            togRegiserCheck = registerCheck,
            goArgeementTip = agreementTip,
            goFindPassword = reset,
            imgQRCode = code,
            goBindCard = card,
            inpCardName = cardName,
            inpCardID = cardNumber,
            goAbout = about,
            txtVersion = version,
            goFeedBackBtn = feedback.Owner,
            goCNs = [realNameNote],
            goENs = [regionNote],
            txtTip = page.Root.Label("txtTip", Place.Bottom(24, 50, Kit.Margin), TextStyle.Caption with { Size = 30 }),
        });

        // Connected only now, because the handlers are methods of the screen just made.
        page.Back.Clicked += screen.DoClose;
        newAccount.Clicked += screen.ShowRegister;
        guest.Clicked += screen.DoQuickLogin;
        forgot.Clicked += screen.DoFindPassword;
        feedback.Clicked += screen.DoFeedBack;
        // The fields are given from top to bottom, as Enter moves through them in this order.
        Submits(signIn, screen.DoLogin, loginName, loginPassword);
        Submits(create, screen.DoRegister, newName, newPassword, repeated);
        Submits(verify, screen.DoBindCard, cardName, cardNumber);
        // Three buttons share the name btnShowLogin and the same handler, and only their panel
        // tells them apart. They are made this late because the component has no member for them,
        // and being last puts them at the foot of their cards.
        register.QuietButton("btnShowLogin", "UI_TRPASSUI_BACK_TO_LOGIN").Clicked += screen.ShowLogin;
        reset.QuietButton("btnShowLogin", "UI_TRPASSUI_BACK_TO_LOGIN").Clicked += screen.ShowLogin;
        card.QuietButton("btnShowLogin", "UI_TRPASSUI_OTHER_ACCOUNT").Clicked += screen.ShowLogin;

        // The links hang on the root and not in the scrolling column, so they stay in place while
        // the panels scroll or change. They share the width as two equal columns.
        var links = page.Root.Child("Links", Place.Bottom(70, 100, 2 * Kit.Margin));
        Link(links, "btnTerms", Place.Column(0, 2), "UI_TRPASSUI_TERMS").Clicked += screen.DoTerms;
        Link(links, "btnPrivacy", Place.Column(1, 2), "UI_TRPASSUI_PRIVACY").Clicked += screen.DoPrivacy;
        return page.Root;
    }

    /// <summary>
    /// Makes the frame common to the cards: badge, title, optional body and a gap, to which the
    /// caller adds its own widgets below. Without a bodyKey no empty paragraph is left behind, as
    /// for login and about.
    /// </summary>
    private static SceneObject Panel(SceneObject panels, string name, Sprite icon, string titleKey, string? bodyKey = null)
    {
        var panel = panels.Card(name, Kit.Band(0)).Owner.AsColumn(spacing: 26, new Padding(60, 56, 60, 48));
        panel.Child("Picture", Kit.Band(BadgeSize)).IconDisc("Badge", Place.Center(BadgeSize, BadgeSize), icon);
        panel.Paragraph("Title", TextStyle.DialogTitle, titleKey);
        if (bodyKey is not null) panel.Paragraph("Body", TextStyle.Body, bodyKey);
        // An element without height of its own still gets the column's spacing on both sides,
        // which sets the heading apart from what follows.
        panel.Child("Gap", Kit.Band(0));
        return panel;
    }

    private static TextInput Field(SceneObject panel, string name, Sprite icon, string key)
    {
        var input = panel.TextField(name, icon, key);
        input.CharacterLimit = LongestEntry;
        return input;
    }

    /// <summary>
    /// Builds on Field, so a password has the same length limit and differs in its lock icon and
    /// hidden characters.
    /// </summary>
    private static TextInput Secret(SceneObject panel, string name, string key)
    {
        var input = Field(panel, name, Icons.Lock, key);
        input.IsPassword = true;
        return input;
    }

    /// <summary>
    /// Returns the object instead of the text, since callers show or hide a note but do not rewrite
    /// it.
    /// </summary>
    private static SceneObject Note(SceneObject panel, string name, string key) =>
        panel.Paragraph(name, TextStyle.Caption, key).Owner;

    /// <summary>
    /// The label is named after the button, as in btnTermsText for btnTerms. The caller connects
    /// the click.
    /// </summary>
    private static Button Link(SceneObject parent, string name, Place place, string key)
    {
        var link = parent.Button(name, place);
        link.Owner.Label(name + "Text", Place.Fill(), TextStyle.Item with { Size = 36, Tone = Tone.Accent }, key);
        return link;
    }

    /// <summary>Enter leads from each field to the next, and from the last one does what the button does.</summary>
    private static void Submits(Button button, Action submit, params TextInput[] fields)
    {
        // Needs at least one field, for the slice from 1 and the index ^1 both throw on an empty
        // array.
        button.Clicked += submit;
        // Pairs each field with its successor; Zip stops at the shorter list. For name, password
        // and repeat that gives name to password and password to repeat. A single field gives no
        // pair.
        foreach (var (input, next) in fields.Zip(fields[1..])) input.Submitted += _ => next.Focus();
        // Goes through the button instead of calling submit, so that Enter and a tap take the same
        // path.
        fields[^1].Submitted += _ => button.Click();
    }
}
