namespace Zuv.Game.Map;

/// <summary>Looks up the phone's rough position by its public IP address, at the address that the settings name.</summary>
public sealed class IpInfo(ISecretService secrets)
{
    public const string ErrorText = "There was an error getting Location by IP";

    /// <summary>Fails with <see cref="ErrorText"/> on an error status, and with the network's error when nothing answers.</summary>
    public async Task<IpModel> GetLocationByIp()
    {
        var reply = await MakeIpRequest();
        if (reply.IsConnectionError)
            throw new HttpRequestException(reply.Error);
        if (!reply.Succeeded)
            throw new HttpRequestException(ErrorText);
        var model = ModelJson.Read<IpModel>(reply.Text) ?? throw new HttpRequestException(ErrorText);
        model.LatLong = new CLatLong(model.Loc);
        return model;
    }

    public Task<WebReply> MakeIpRequest() =>
        Web.Send(new WebCall(HttpMethod.Get, secrets.IP_LOCATION_URL ?? throw new InvalidOperationException("No IP lookup is set up."))
        {
            Headers = { ["User-Agent"] = "curl/7.37.0" },
        });
}
