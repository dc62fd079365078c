#!/usr/bin/env bash
# Restores, builds and starts the game.
set -euo pipefail
cd "$(dirname "$0")"
# Published ReadyToRun (compiled ahead of time; unchanged assemblies are not compiled again).
rid="linux-$(uname -m | sed -e 's/x86_64/x64/' -e 's/aarch64/arm64/')"
out=src/Varnhold.App/bin/Release/net10.0/publish-"$rid"
dotnet publish src/Varnhold.App/Varnhold.App.csproj -c Release -r "$rid" --self-contained false -o "$out" -nologo -v quiet
# hot code is compiled for speed as soon as it is found hot, not after start-up has gone quiet
export DOTNET_TC_CallCountingDelayMs=0
exec dotnet "$out"/Varnhold.dll "$@"
