/*
 * Adds nothing to SocialBaseData, which forms the whole inbox query.
 */
using VelmoraSocial.Model;

namespace VelmoraSocial.Inbox.Model.Request;

public sealed class GetInboxRequest : SocialBaseData;
