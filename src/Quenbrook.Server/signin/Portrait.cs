/*
 * Draws an SVG picture from the last segment of the request path. No account is looked up, so any
 * name gets a picture, and the same name gets the same one each time.
 */
namespace Quenbrook.Server;

/// <summary>The profile picture of a sign-in account: a small otter whose colours follow from the user id.</summary>
internal static class Portrait
{
    public static Task Send(HttpContext http)
    {
        string[] backgrounds = ["#2E9BE6", "#62C72E", "#FFC62E", "#F0435A", "#9B51E0", "#2BC4B4"];
        string[] furs = ["#B9743A", "#9A5B2C", "#D29355", "#8A6A58"];
        // The first hash byte picks the background and the second the fur, each modulo the array's
        // length: bytes 200 and 201 give 200 % 6 = 2 and 201 % 4 = 1, so "#FFC62E" and "#9A5B2C".
        // Adding or reordering colours changes the portraits of existing users.
        var seed = Tokens.Hash(Path.GetFileName(http.Request.Path.Value) ?? "");
        http.Response.ContentType = "image/svg+xml";
        return http.Response.WriteAsync($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128">
              <rect width="128" height="128" fill="{backgrounds[seed[0] % backgrounds.Length]}"/>
              <g fill="{furs[seed[1] % furs.Length]}" stroke="#5A3016" stroke-width="4">
                <ellipse cx="64" cy="132" rx="42" ry="38"/><circle cx="28" cy="42" r="11"/><circle cx="100" cy="42" r="11"/>
                <ellipse cx="64" cy="64" rx="43" ry="37"/>
              </g>
              <ellipse cx="64" cy="79" rx="26" ry="17" fill="#FFF6E0"/>
              <g fill="#2B2350"><circle cx="46" cy="56" r="6"/><circle cx="82" cy="56" r="6"/><ellipse cx="64" cy="70" rx="9" ry="6"/></g>
              <path d="M52 82q6 7 12 -2q6 9 12 2" fill="none" stroke="#2B2350" stroke-width="3" stroke-linecap="round"/>
              <g fill="#FFF"><circle cx="44" cy="54" r="2"/><circle cx="80" cy="54" r="2"/></g>
            </svg>
            """);
    }
}
