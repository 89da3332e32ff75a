global using Corvane.FieldStrike.Content.Yaml;
global using Corvane.FieldStrike.Meta.Configuration;
global using Corvane.FieldStrike.Meta.Configuration.Data;
global using Corvane.FieldStrike.Meta.Data;
global using Corvane.FieldStrike.Meta.Entities;
global using Corvane.FieldStrike.Realtime.Data;
