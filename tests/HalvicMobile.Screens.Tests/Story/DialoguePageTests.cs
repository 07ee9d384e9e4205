using HalvicMobile.Model.State;

namespace HalvicMobile.Tests.Story;

public sealed class DialoguePageTests
{
    [Fact]
    public void Next_reveals_then_turns_to_the_next_line_in_the_same_scene()
    {
        using var p = new StoryPlayer().NewGame();
        Assert.Equal(GamePhase.Intro, p.Game.State.phase);
        p.Headless.Run(1);
        p.Shot("dialogue-1");
        var scene = p.Ui.Story.Scene;
        Assert.NotNull(scene);
        Assert.True(p.Shows("대사 건너뛰기"));
        var first = p.Ui.Story.Presentation!.playback!;
        p.Click("다음 →");
        Assert.True(first.revealed);
        Assert.Equal(0, p.Game.State.dialogue);
        while (p.Game.State.dialogue == 0)
            p.Click("다음 →");
        Assert.Equal(1, p.Game.State.dialogue);
        Assert.Same(scene, p.Ui.Story.Scene);
        Assert.NotSame(first, p.Ui.Story.Presentation!.playback);
    }
}
