using static TarotVesk.Profile.VeskPlayer;

namespace TarotVesk.Frontend;

/// <summary>The first run: the person gives a name and picks a face, and the server makes the account.</summary>
public sealed class PlayerCreationMenuScript() : RegisteringScreen(Menus.PLAYER_CREATION)
{
    private readonly Field m_name = new("SetupPlayerPlaceholder") { Name = "NameField", CharacterLimit = 2 * MAX_NAME_LENGTH };
    private readonly Portrait m_male = new(PlayerSex.Male);
    private readonly Portrait m_female = new(PlayerSex.Female);
    private PlayerSex? m_sex;

    protected override Widget Build() => new Column(Theme.Gap)
    {
        new Panel
        {
            new Column(Theme.MediumGap)
            {
                new Strong("SetupPlayerName"),
                m_name.With(field => field.Submitted = SubmitName),
                new Caption().Saying(Localization.Format("SetupPlayerNameRule", MIN_NAME_LENGTH, MAX_NAME_LENGTH)),
                new Strong("SetupPlayerAvatar").WithMargin(new Insets(Top: Theme.MediumGap)),
                new Row(Theme.Gap)
                {
                    m_male.With(portrait => portrait.Clicked = MaleClicked),
                    m_female.With(portrait => portrait.Clicked = FemaleClicked),
                },
                new TextButton("SetupPlayerSubmit", SubmitName, Emphasis.Main).Sized(560).WithMargin(new Insets(Top: Theme.Gap)),
            },
        }.Sized(width: 800),
        new TextButton("SetupPlayerRestore", RestoreProfileClick, icon: "Key").Compact(),
    };

    protected override void VeskStart()
    {
        m_male.Render();
        m_female.Render();
    }

    protected override void OnNavigatedTo()
    {
        Manager.ClearBackStack();
        ShowHeader("SetupPlayerTitle");
        m_name.Focus();
        if (Session.WasDisconnected)
        {
            ShowMessage(Localization.Get("ConnectedOnOtherDevice"));
            Session.WasDisconnected = false;
        }
    }

    protected override void OnRegistered(ServiceUser user)
    {
        Current.RestoreUser(user);
        NavigateTo(Menus.MAIN);
    }

    private void MaleClicked() => Choose(PlayerSex.Male);

    private void FemaleClicked() => Choose(PlayerSex.Female);

    private void RestoreProfileClick() => NavigateTo(Menus.RESTORE_ACCOUNT);

    private void Choose(PlayerSex sex)
    {
        m_sex = sex;
        m_male.IsChosen = sex == PlayerSex.Male;
        m_female.IsChosen = sex == PlayerSex.Female;
        if (m_name.Text.Length > 0)
        {
            SubmitName();
        }
    }

    private void SubmitName()
    {
        VeskDebug.Log(m_name.Text);
        if (!IsUsername(m_name.Text))
        {
            ShowMessage(Localization.Get("InvalidName"));
        }
        else if (m_sex is not { } sex)
        {
            ShowMessage(Localization.Get("ChooseAvatar"));
        }
        else
        {
            (Current.Name, Current.Avatar, Current.Sex, Current.IsSexDefined) = (m_name.Text, GetDefaultAvatar(sex), sex, true);
            RetryRegisterPlayerOnline();
        }
    }

    /// <summary>One of the two ready-made faces, masked until it is chosen.</summary>
    private sealed class Portrait : ThemedButton
    {
        private readonly PlayerSex m_sex;
        private readonly AvatarRendererScript m_avatar = new();
        private readonly Box m_mask = new(Theme.Panel.WithAlpha(0.3f), AvatarRendererScript.SIZE) { Fill = Axes.Both };

        public Portrait(PlayerSex sex)
        {
            (m_sex, Name, Width, Height) = (sex, $"{sex}Avatar", 268, 268);
            Add(new Widget { m_avatar, m_mask }.Zoomed(1.12f));
        }

        public bool IsChosen
        {
            set => (Emphasis, m_mask.Active) = (value ? Emphasis.Main : Emphasis.Plain, !value);
        }

        public void Render() => m_avatar.Setup(GetDefaultAvatar(m_sex));
    }
}
