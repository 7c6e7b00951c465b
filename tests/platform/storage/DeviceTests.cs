/*
 * Checks how a secret becomes an identifier and which links the static Device methods open,
 * reading the outcome back from the link list of a blank test app that each test gets anew.
 */
namespace TarotVesk.Platform.Tests;

public sealed class DeviceTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Blank();

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void The_identifier_is_the_start_of_the_secrets_sha_256() =>
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223", Device.IdentifierOf("abc"));

    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_links_open(string address, bool opens)
    {
        Device.OpenUrl(address);
        Assert.Equal(opens ? [address] : [], m_app.Device.OpenedLinks);
    }

    [Fact]
    public void A_mails_subject_and_body_cannot_add_fields()
    {
        Device.OpenMail("support@example.org", "Écart & chien", "a\n&bcc=b");
        // The line feed becomes %0A, "&" %26 and "=" %3D, so "&bcc=b" stays part of the body
        // instead of starting a field.
        Assert.Equal(["mailto:support@example.org?subject=%C3%89cart%20%26%20chien&body=a%0A%26bcc%3Db"], m_app.Device.OpenedLinks);
    }
}
