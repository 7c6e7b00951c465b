/*
 * Plays a solo game up to the person's turn, makes one pointer gesture on the hand, and counts the
 * cards that left it. The gesture's name selects the steps that differ; the rest of the path is
 * shared.
 */
namespace TarotVesk.Tests.Table;

// How the person's pointer plays a card of the hand: a click that began on the card, once the hand stood still.
public sealed class HandTouchTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Launch(seed: 5).CreatePlayer();

    public void Dispose() => m_app.Dispose();

    private TarotPlayerScript Person => m_app.Table.Players[0];

    [Theory]
    [InlineData("click", 1)]
    [InlineData("double click", 1)]
    [InlineData("press on one card, release on the next", 0)]
    [InlineData("click while the hand still rises", 0)]
    public void OnlyAClickOnACardThatStandsStillPlaysIt(string gesture, int played)
    {
        m_app.StartSolo(seats: 4);
        // Four seats are dealt 18 cards each, so fewer than 18 means the person has already played
        // at least once.
        new ScriptedPerson(m_app).PlayUntil(() => m_app.Shows("YourTurn") && Person.Hand.Count < 18);
        if (gesture != "click while the hand still rises")
        {
            m_app.Run(0.5f);
        }

        List<Vector2> cards = [.. m_app.Find<Widget>("Hand").Descendants().OfType<Widget>()
            .Where(face => face is { IsActiveInScene: true, IsClickable: true })
            .Select(face => m_app.PointOn(face)).OfType<Vector2>()];
        int before = Person.Hand.Count;

        m_app.Stage.Input.MovePointer(cards[0]);
        m_app.Stage.Input.PressPointer();
        if (gesture == "press on one card, release on the next")
        {
            // The step lets the press register on the first card before the pointer moves to the
            // next.
            m_app.Step().Stage.Input.MovePointer(cards[1]);
        }

        m_app.Stage.Input.ReleasePointer();
        m_app.Step();
        if (gesture == "double click")
        {
            // The second click comes 0.15 seconds later at the same point and must not play
            // another card.
            m_app.Run(0.15f).TapAt(cards[0]);
        }

        m_app.Run(0.1f);
        Assert.Equal(before - played, Person.Hand.Count);
    }
}
