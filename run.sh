#!/usr/bin/env bash
# Restores, builds and starts the game.
set -euo pipefail
cd "$(dirname "$0")"
# Published ReadyToRun (compiled ahead of time; unchanged assemblies are not compiled again).
rid="linux-$(uname -m | sed -e 's/x86_64/x64/' -e 's/aarch64/arm64/')"
out=src/Varnhold.App/bin/Release/net10.0/publish-"$rid"
# The publish is skipped while its inputs are what they were at the last one: the contents of every file under src
# (build output aside), the shared build and package settings, this script and the SDKs installed, hashed together.
stamp="$out/.inputs.sha256"
sdks="$(dirname "$(readlink -f "$(command -v dotnet)")")/sdk"
inputs=$( { find src \( -name bin -o -name obj \) -prune -o -type f -print0 | sort -z | xargs -0 sha256sum;
  sha256sum Directory.Build.props Directory.Packages.props run.sh; ls "$sdks" 2>/dev/null || true; } | sha256sum | cut -d' ' -f1)
if [ ! -f "$out/Varnhold.dll" ] || [ ! -f "$stamp" ] || [ "$(cat "$stamp")" != "$inputs" ]; then
  rm -f "$stamp"
  dotnet publish src/Varnhold.App/Varnhold.App.csproj -c Release -r "$rid" --self-contained false -o "$out" -nologo -v quiet
  echo "$inputs" > "$stamp"
fi
# hot code is compiled for speed as soon as it is found hot, not after start-up has gone quiet
export DOTNET_TC_CallCountingDelayMs=0
# the young generation is collected every 4 MiB: while a worker reads a save being entered, the runtime's default
# budget let each collection find tens of megabytes of its records alive, 20-50 ms that stopped the frame with it
# (bench/Varnhold.Bench/RunShEnvironment.cs starts the game the same way)
export DOTNET_GCgen0size=0x400000
exec dotnet "$out"/Varnhold.dll "$@"
