#!/usr/bin/env bash
# Starts the game, building it first if anything has changed. `./run.sh --help` lists the options.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
output="$root/artifacts/bin/HueGarden.Desktop/release"
stamp="$output/run.stamp"
export DOTNET_NOLOGO=1

if ! command -v dotnet >/dev/null; then
  echo "error: Hue Garden needs the .NET 10 SDK, and dotnet is not on the PATH." >&2
  exit 1
fi

# Even a build with nothing to do takes seconds. Folders count too, since their time tells of a deleted file.
changed() {
  [[ ! -e $stamp || -n $(find "$root"/{src,tools,content,global.json} "$root"/Directory.*.props -newer "$stamp" -print -quit) ]]
}

if changed; then
  echo "Building Hue Garden..." >&2
  mkdir -p "$output"
  # Dated before the build, so that a file saved during it is built the next time.
  touch "$stamp.new"
  if ! log=$(dotnet build "$root/src/HueGarden.Desktop" --configuration Release --verbosity quiet 2>&1); then
    echo "$log" >&2
    exit 1
  fi
  mv "$stamp.new" "$stamp"
fi

exec dotnet "$output/HueGarden.Desktop.dll" "$@"
