/*
 * Holds the viewport tag and the style sheet that CheckoutPages.Document writes into each page.
 * The rules select by element, so they depend on the markup there: main is the card, nav holds the
 * secondary links, and the body class "sheet" moves the card to the bottom edge.
 */
namespace TrigLoom.Service;

/// <summary>
/// The look of the web shop's pages: the game's night-blue backdrop, a rounded card, and thick buttons that press in, sized
/// for a phone's browser.
/// </summary>
internal static class PageStyle
{
    /// <summary>
    /// Without it a phone's browser lays the page out at desktop width and shrinks it.
    /// </summary>
    public const string Viewport = """<meta name="viewport" content="width=device-width, initial-scale=1">""";

    /// <summary>
    /// The string is not interpolated, so the CSS braces stand as they are. A pressed button moves
    /// down 4px while its shadow shrinks from 6px to 2px, which keeps its lower edge in place;
    /// links do the same with 3px, from 4px to 1px. Change each pair together.
    /// </summary>
    public const string StyleSheet = """
        <style>
        * { box-sizing: border-box; }
        html { background: #17123d; }
        body {
          margin: 0; min-height: 100vh; padding: 24px 16px;
          background: linear-gradient(#363080, #17123d); color: #221a4f;
          font: 17px/1.45 "Open Sans", system-ui, sans-serif; -webkit-text-size-adjust: 100%;
        }
        body.sheet { display: flex; flex-direction: column; justify-content: flex-end; }
        main {
          width: 100%; max-width: 480px; margin: 0 auto; padding: 24px 20px;
          background: #f4f7ff; border-radius: 28px; box-shadow: 0 6px 0 #0d0a26;
        }
        h1 { margin: 0 0 16px; font-size: 26px; line-height: 1.2; font-weight: 800; }
        h2 { margin: 0 0 6px; font-size: 14px; font-weight: 800; letter-spacing: 0.06em; text-transform: uppercase; color: #5a5f94; }
        p { margin: 0 0 16px; overflow-wrap: anywhere; }
        form { margin: 24px 0 16px; }
        button {
          display: block; width: 100%; padding: 14px; border: 0; border-radius: 18px; cursor: pointer;
          background: #45c92e; box-shadow: 0 6px 0 #1e8f33; color: #fff; text-shadow: 0 2px 0 #11562a;
          font: 800 21px/1.2 "Open Sans", system-ui, sans-serif;
        }
        button:active { transform: translateY(4px); box-shadow: 0 2px 0 #1e8f33; }
        nav { display: flex; flex-direction: column; gap: 10px; }
        nav a {
          display: block; padding: 12px; border-radius: 16px; background: #dae2f7; box-shadow: 0 4px 0 #bfc8e6;
          color: #1b5fcb; font-weight: 700; text-align: center; text-decoration: none;
        }
        nav a:active { transform: translateY(3px); box-shadow: 0 1px 0 #bfc8e6; }
        </style>
        """;
}
