/*
 * Writes small XML layouts into a UiBench package and checks the widgets built from them, or the
 * fault raised. The layout is parsed and built when Show is called, not when the bench is made, so
 * faults are caught around Show. Widgets are then looked up by name or path from the shown panel,
 * and their bounds, styles and text compared.
 */
using Ironlane.Engine;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Ui;
using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Tests.Engine.Ui;

/// <summary>Building the UI from its XML: anchors, styles, names and faults.</summary>
public sealed class LayoutTests
{
    /// <summary>
    /// Expected edges are for a parent 1600 high. With bottom 10 and height 100 the box spans 1490
    /// to 1590; with no vertical anchor it is centred, (1600 - 100) / 2 = 750. Given both y and
    /// bottom, the height of 5 gives way. In the last case the centre is 25% + 10 = 410 and the
    /// height 800, hence 10 to 810.
    /// </summary>
    [Theory]
    [InlineData("y='10' h='100'", 10, 110)]
    [InlineData("bottom='10' h='100'", 1490, 1590)]
    [InlineData("y='-60' bottom='0' h='5'", -60, 1600)]
    [InlineData("h='100'", 750, 850)]
    [InlineData("cy='25%+10' h='50%' centred='true'", 10, 810)]
    public void Anchors_hold_when_the_parent_grows(string anchors, float top, float bottom)
    {
        using var ui = new UiBench($"<panel name='Main'><group><shape name='Box' {anchors} /></group></panel>");
        var main = ui.Show();

        // Changed after the panel was built, so the anchors must be worked out again rather than
        // once at creation. The box has no horizontal anchor and spans the full width of 750.
        main.Height = 1600;

        Assert.Equal(new Rect(new Vector2(0, top), new Vector2(750, bottom)), main.Get("Box").RootBounds);
    }

    [Fact]
    public void A_copy_overrides_its_component_which_overrides_its_styles()
    {
        // Each value asserted below comes from a different layer. Size 70 is set on the copy and
        // beats 50 from large and 10 from small. Lean 0.1 is set on the label and beats small's
        // 0.2. The half-transparent red reaches the label from small by way of large. Width 300
        // comes from Wide, height 40 from Plain.
        using var ui = new UiBench(
            """
            <colour name="red" value="#ff0000" />
            <style name="small" size="10" lean="0.2" colour="red/50" />
            <style name="large" style="small" size="50" />
            <button name="Plain" w="100" h="40"><label name="title" style="large" lean="0.1" text="plain" /></button>
            <Plain name="Wide" w="300" title.text="wide" />
            <panel name="Main"><Wide name="Ok" title.size="70"><label name="extra" /></Wide></panel>
            """
        );

        var button = ui.Show().Get<Button>("Ok");

        var style = button.Get<Label>("title").Style;
        Assert.Equal((new Vector2(300, 40), "wide"), (button.Size, button.Title));
        Assert.Equal((70, 0.1f, new Colour(1, 0, 0, 0.5f)), (style.Size, style.Lean, style.Fill.From));
        // A child added by the copy goes behind those of its component.
        Assert.Equal(["title", "extra"], button.Children.Select(child => child.Name));
    }

    [Fact]
    public void A_layout_reads_past_comments_and_instructions_with_either_quote_references_and_lines_in_values()
    {
        using var ui = new UiBench(
            """
            <!-- <label name="Hidden" /> -->
            <panel name="Main"><?note?>
              <label name='Tip' text="Fish &amp; chips,
            &#x41;&#66; &lt;3 'n' &quot;more&quot;" />
              some text<![CDATA[ <label name="Hidden" /> ]]>
              <label name = "Tail"
                text='&apos;' ></label>
            </panel>
            """
        );
        var main = ui.Show();

        // The line break inside the value is read as a space, and &#x41; and &#66; are A and B.
        Assert.Equal("Fish & chips, AB <3 'n' \"more\"", main.Get<Label>("Tip").Text);
        Assert.Equal("'", main.Get<Label>("Tail").Text);
        // Both elements named Hidden, one in a comment and one in a CDATA section, must not be
        // built.
        Assert.ThrowsAny<Exception>(() => main.Get<Label>("Hidden"));
    }

    [Fact]
    public void A_name_is_found_through_groups_but_not_inside_other_panels()
    {
        // The Tip inside Row comes first in the document, so a plain search through all
        // descendants would find the wrong one. Row's own is reached only by its path.
        using var ui = new UiBench(
            """
            <panel name="Main">
              <panel name="Row"><label name="Tip" text="row" /></panel>
              <group><label name="Tip" text="main" /></group>
            </panel>
            """
        );
        var main = ui.Show();

        Assert.Equal(("main", "row"), (main.Get<Label>("Tip").Text, main.Get<Label>("Row/Tip").Text));
        // A widget of that name but another type counts as missing, and the message names the type
        // asked for.
        Assert.Contains(
            "\"Main\" has no Button \"Tip\"",
            Assert.ThrowsAny<Exception>(() => main.Get<Button>("Tip")).Message
        );
    }

    [Theory]
    [InlineData("<label sise='3' />", "<label> has no attribute \"sise\"")]
    [InlineData("<lable />", "there is no element <lable>")]
    [InlineData("<shape w='wide' />", "w: \"wide\" is not a number")]
    [InlineData("<shape fill='mauve' />", "\"mauve\" is not a colour")]
    [InlineData("<shape style='card' />", "\"card\" is not a style")]
    [InlineData("<picture src='Coin' />", "\"Coin\" is not a component or picture")]
    [InlineData("<panel title.size='3' />", "no part \"title\"")]
    [InlineData("<Main />", "defined in terms of itself")]
    [InlineData("<controller name='c' pages='a' /><shape when='c:b' />", "\"b\" is not a page of c")]
    [InlineData("<transition><animate target='Ghost' x='1: 1' /></transition>", "\"Ghost\" is not a part")]
    [InlineData("<transition><animate x='1: 1, 0: 2' /></transition>", "not in order of time")]
    [InlineData("</panel><panel name='Main'>", "already defined at Kit/Layout.xml:1")]
    [InlineData("<shape>", "does not match")]
    [InlineData("<shape x='1' x='2' />", "has \"x\" twice")]
    [InlineData("<shape x='1' y=2 />", "\"y\" needs its value in quotes")]
    [InlineData("<shape x='&nbsp;' />", "\"&nbsp\" is not a character reference")]
    [InlineData("<shape x='<' />", "can't hold '<'")]
    [InlineData("<!DOCTYPE panel>", "can't have a document type")]
    public void A_fault_names_its_file_and_line(string element, string fault)
    {
        using var ui = new UiBench($"<panel name='Main'>\n{element}</panel>");

        var message = Assert.Throws<ContentException>(() => ui.Show()).Message;

        // For a component that contains itself only the file is checked, not the line.
        Assert.StartsWith(element == "<Main />" ? "Kit/Layout.xml:" : "Kit/Layout.xml:2: ", message);
        Assert.Contains(fault, message);
    }
}
